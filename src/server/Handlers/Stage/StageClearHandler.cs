using Mellowtail.Server.Handlers.Events;
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// Ends the open play, cleared or failed. A clear pays the coins that the result screen counts itself, any coin
/// skill of the worn costumes and the piggy bank's share; a fail costs a life. The in-game items used are taken
/// either way. A clear that claims more moves left than the play could leave is refused.
/// </summary>
internal sealed class StageClearHandler : RequestHandler<StageClearRequestMessage, StageClearResultMessage>
{
    protected override StageClearResultMessage Handle(StageClearRequestMessage request, RequestContext context)
    {
        var state = context.State;
        var play = state.Play ?? throw Refuse(RequestErrorType.kStageNotStarted);
        if (play.PlayType != request.PlayType || play.Stage != request.Stage)
            throw Refuse(RequestErrorType.kStageClearInvalidStage);

        TakeUsedItems(state, request.ItemUse);
        state.Play = null;
        var result = request.IsSuccess ? Clear(request, play, context) : Fail(request, play, context);
        result.PiggyBank = state.PiggyBank;
        return result;
    }

    private static StageClearResultMessage Clear(
        StageClearRequestMessage request,
        OpenPlay play,
        RequestContext context
    )
    {
        if (request.Score < 0 || request.Score > MoveBudget.MostLeft(context, play) || request.Boomerang < 0)
            throw Refuse(RequestErrorType.kStageInvalidSore);

        var state = context.State;
        var constants = context.Constants;
        var clearGold = constants.ClearRewardCoin + constants.ClearRewardCoinPerMove * request.Score;
        var skillGold = CoinSkill.Bonus(context, clearGold);
        var result = new StageClearResultMessage
        {
            ClearReward = context.Grant().Add(RewardType.kGold, 0, clearGold).Result,
            CostumeSkillReward = skillGold > 0 ? context.Grant().Add(RewardType.kGold, 0, skillGold).Result : null,
        };

        switch (play.PlayType)
        {
            case PlayType.kNormal when play.Stage == state.LastClearStage + 1:
                state.LastClearStage++;
                state.Star++;
                break;
            case PlayType.KJigsaw
                when !state.StageClears.Exists(c => c.EventID == play.EventID && c.Stage == play.Stage):
                state.StageClears.Add(
                    new StageClearInfo
                    {
                        Stage = play.Stage,
                        PlayType = PlayType.KJigsaw,
                        EventID = play.EventID,
                    }
                );
                break;
            case PlayType.kEndContents:
                (result.EndContentsPoint, result.StageReward) = EndContentsPlay.End(
                    context,
                    play.EventID,
                    play.Stage,
                    success: true
                );
                break;
        }

        if (state.LastClearStage >= constants.PiggyBankMinLevel)
            state.PiggyBank = Math.Clamp(
                state.PiggyBank + constants.PiggyBankLevelClearRewardPer,
                0,
                Math.Max(constants.PiggyBankMaxGold, state.PiggyBank)
            );
        PowerBlockRanking.AddScore(context, request.Boomerang);
        LevelClearEvent.CountClear(context);
        return result;
    }

    private static StageClearResultMessage Fail(StageClearRequestMessage request, OpenPlay play, RequestContext context)
    {
        var state = context.State;
        var result = new StageClearResultMessage();
        // The game may still have shown unlimited lives when its clock was a little behind ours.
        var unlimited = state.UnlimitedLife > context.Now - MetaRules.ClockSlack;
        if (play.PlayType != PlayType.KJigsaw && !unlimited)
        {
            // From full lives the refill clock starts with this loss.
            state.RefreshLife(context.Constants, context.Now);
            state.Life.Value = Math.Max(state.Life.Value - 1, 0);
        }
        if (play.PlayType == PlayType.kEndContents)
            (result.EndContentsPoint, _) = EndContentsPlay.End(context, play.EventID, play.Stage, success: false);
        return result;
    }

    /// <summary>The in-game items spent in the play, which the game took from its own copy as they were used.</summary>
    private static void TakeUsedItems(PlayerState state, List<ItemInfo> used)
    {
        foreach (var use in used)
        {
            if (use.Count <= 0 || !PlayerState.InGameItems.Contains(use.ItemID))
                continue;
            var item = state.Items.Find(i => i.ItemID == use.ItemID);
            if (item is null || item.Count < use.Count)
                throw Refuse(RequestErrorType.kItemNotEnough);
            item.Count -= use.Count;
            item.UseCount += use.Count;
        }
    }
}
