using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>
/// Opens the gift box and sets the next one growing. The box starts over at level 1, ready at once, after every daily
/// reset; a bigger box must have waited its time.
/// </summary>
internal sealed class GiftBoxHandler : RequestHandler<GiftBoxReceiveRequest, GiftBoxReceiveResult>
{
    protected override GiftBoxReceiveResult Handle(GiftBoxReceiveRequest request, RequestContext context)
    {
        var state = context.State;
        var levels = context.Tables.GiftBoxDataStorage.GiftBoxDataDict;
        var box = state.GiftBox;
        var level = box.CreateTime < context.LatestDailyReset() ? 1 : box.Level;
        var row = levels.GetValueOrDefault(level) ?? throw Refuse(RequestErrorType.kGiftBoxNotAvailable);
        if (level > 1 && box.GiftTime > context.LatestNow())
            throw Refuse(RequestErrorType.kGiftBoxNotTime);

        var grant = context.Grant();
        if (row.rewardData.RewardType != RewardType.kInvalid)
            grant.Add(row.rewardData);

        // The last level keeps coming back until the next reset; a level-1 box would open at once, again and again.
        var next = Math.Clamp(level + 1, 2, levels.Keys.Max());
        state.GiftBox = new GiftBoxInfo
        {
            Level = next,
            GiftTime = context.Now.AddMinutes(levels.GetValueOrDefault(next)?.time ?? 0),
            CreateTime = context.Now,
        };
        return new GiftBoxReceiveResult { RewardResult = grant.Result, NextBox = Copy(state.GiftBox) };
    }

    private static GiftBoxInfo Copy(GiftBoxInfo box) =>
        new()
        {
            Level = box.Level,
            GiftTime = box.GiftTime,
            CreateTime = box.CreateTime,
        };
}
