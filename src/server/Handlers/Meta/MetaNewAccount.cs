/*
 * Fills a fresh player state from the NewAccount section of the server's content. Values that the
 * content leaves out, such as the gift box's level and the timers' starting points, are set here,
 * with all times taken from the request's one clock reading.
 */
using Mellowtail.Server.Handlers.Account;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Starts a new account as the server's content says: gold, stars, lives, items, costumes and the pet.</summary>
internal sealed class MetaNewAccount : INewAccountSetup
{
    public void Setup(PlayerState state, RequestContext context)
    {
        var start = context.ServerData().NewAccount;
        state.Gold = start.Gold;
        state.Star = start.Star;
        state.Life = new RefreshableInfo { Value = start.Lives, LastRefreshTime = context.Now };
        state.CurrentCharacter = start.Character;
        state.ProfileImage = start.ProfileImage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The count is set, not added to what the state may already hold.
        foreach (var (id, count) in start.Items)
            state.Item(id).Count = count;
        foreach (var id in start.Costumes)
            state.Costumes.Add(
                new CostumeInfo
                {
                    CostumeID = id,
                    Count = 1,
                    Level = 1,
                }
            );
        state.GiftBox = new GiftBoxInfo
        {
            Level = 1,
            GiftTime = context.Now,
            CreateTime = context.Now,
        };
        // Only the time is given, so the count keeps its default. Starting at now puts the
        // counters in the current day, and the next restart comes after the next daily reset.
        state.SubCharacterCount = new CountInfo { LastCheckTime = context.Now };
        state.LifeSend = new LifeSendInfo { LastSendTime = context.Now };
        state.LifeReceiveCount = new CountInfo { LastCheckTime = context.Now };
        state.FriendRequestCount = new CountInfo { LastCheckTime = context.Now };
        state.LastSeen = context.Now;
    }
}
