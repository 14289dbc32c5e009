using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Opens a session and sends the player's whole state. A login is authenticated by id and password alone.</summary>
internal sealed class LoginHandler : RequestHandler<UserLoginRequestMessage, UserLoginResultMessage>
{
    private static readonly List<ILoginResultPart> s_parts = HandlerRegistry.Instances<ILoginResultPart>();

    public override bool NeedsSession => false;

    protected override UserLoginResultMessage Handle(UserLoginRequestMessage request, RequestContext context)
    {
        var uid = Authenticate(context, request.ID, request.Password);
        context.ActFor(uid);
        var state = context.State;
        var constants = context.Constants;

        CountUnreportedItems(context, request.ItemUse);
        // The sign-in kind is only echoed here; a platform is bound by its own request.
        state.Platform = request.PlatformInfo?.PlatformType is { } platform and not PlatformType.kInvalid
            ? platform
            : PlatformType.kGuest;
        state.RefreshLife(constants, context.Now);
        state.RefreshJigsawTickets(constants, context.LastDailyReset, context.Now);

        var result = new UserLoginResultMessage
        {
            UID = uid,
            SessionKey = new Sessions(context.Database).Create(uid),
            ServerTime = context.Now,
            JoinDate = state.JoinDate,
            Platform = state.Platform,
            CSID = context.Accounts.Csid(uid),
            Nickname = state.Nickname,
            ProfileImage = state.ProfileImage,
            ProfilePrivate = state.ProfilePrivate,
            NicknameChnageCount = state.NicknameChangeCount,
            ProfileChangeAvailableTime = state.ProfileChangeAvailableTime,
            Gold = state.Gold,
            Star = state.Star,
            Chapter = state.Chapter,
            LastClearStage = state.LastClearStage,
            CurrentCharacter = state.CurrentCharacter,
            LifeInfo = state.Life,
            UnlimitedLife = state.UnlimitedLife,
            ItemInfos = state.Items,
            CostumeList = state.Costumes,
            StageClearInfos = state.StageClears,
            ADCountList = state.ADCounts,
            PiggyBank = state.PiggyBank,
            JigsawTicketInfo = state.JigsawTickets,
            JigsawGoldTicketInfo = state.JigsawGoldTickets,
        };
        foreach (var part in s_parts)
            part.Fill(result, context);
        return result;
    }

    protected override Task<object?> PrepareAsync(UserLoginRequestMessage request, ServerContext server, string peer) =>
        PasswordCheck.PrepareAsync(server, peer, request.ID, request.Password);

    /// <summary>The account's uid.</summary>
    /// <exception cref="RequestRefusal">
    /// No account has that id, the password is wrong, or too many wrong ones came in a row just now.
    /// </exception>
    public static string Authenticate(RequestContext context, string? loginId, string? password)
    {
        if (!Credentials.IsWellFormed(loginId) || context.Accounts.FindByLoginId(loginId!) is not { } account)
            throw Refuse(RequestErrorType.kUserNotExists);
        if (context.Server.Credentials.Guard.IsLocked(account.Uid, context.Now))
            throw Refuse(PasswordGuard.Refusal, "Too many wrong passwords in a row.");
        if (
            !Credentials.IsWellFormed(password)
            || !PasswordCheck.Matches(context, account.Uid, context.Accounts.PasswordHashes(account.Uid), password!)
        )
            throw Refuse(RequestErrorType.kUserInvalidPassword);
        return account.Uid;
    }

    /// <summary>
    /// Items used in a play whose end never arrived. The list is cumulative and may repeat what was counted already,
    /// so only an open play's in-game items count, once, and the play ends with them.
    /// </summary>
    private static void CountUnreportedItems(RequestContext context, List<ItemInfo> used)
    {
        var state = context.State;
        if (state.Play is null)
            return;
        foreach (var use in used)
        {
            if (!PlayerState.InGameItems.Contains(use.ItemID) || use.Count <= 0)
                continue;
            var item = state.Item(use.ItemID);
            var spent = Math.Min(item.Count, use.Count);
            item.Count -= spent;
            item.UseCount += spent;
        }
        state.Play = null;
    }
}
