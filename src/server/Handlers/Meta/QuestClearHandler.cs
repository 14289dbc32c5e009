using Mellowtail.Server.Pipeline;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>
/// Finishes a quest once its end script has played. A timed quest comes twice: first to start it, which takes its
/// stars and answers when it will be done, and then to finish it, early for gold or after its time.
/// </summary>
internal sealed class QuestClearHandler : RequestHandler<QuestClearRequest, QuestClearResult>
{
    protected override QuestClearResult Handle(QuestClearRequest request, RequestContext context)
    {
        var state = context.State;
        var quest =
            context.Tables.QuestDataStorage.GetQuestData(request.QuestID)
            ?? throw Refuse(RequestErrorType.kQuestNotExists);
        if (quest.chapterID != state.Chapter || !quest.preQuestIDs.All(state.IsQuestFinished))
            throw Refuse(RequestErrorType.kQuestNotOpened);
        if (state.IsQuestFinished(quest.id))
            throw Refuse(RequestErrorType.kQuestAlreadyCleared);

        var record = state.Quests.Find(q => q.QuestID == quest.id);
        if (record is null)
        {
            if (state.Star < quest.needStar)
                throw Refuse(RequestErrorType.kStarNotEnough);
            state.Star -= quest.needStar;
            record = new QuestClearInfo { QuestID = quest.id, ClearTime = DateTime.MinValue };
            state.Quests.Add(record);
            if (quest.duringTime > 0)
            {
                record.ClearTime = context.Now.AddMinutes(quest.duringTime);
                PlaceFurniture(request.HousingList, context);
                return new QuestClearResult { QuestClear = Copy(record) };
            }
        }
        else if (request.IsGold)
        {
            context.Pay(GoldPrice(record.ClearTime, context));
        }
        else if (record.ClearTime > context.LatestNow())
        {
            throw Refuse(RequestErrorType.kQuestNotCeared);
        }

        record.ClearTime = DateTime.MinValue;
        PlaceFurniture(request.HousingList, context);
        var result = new QuestClearResult { QuestClear = Copy(record) };
        var chapterQuests = context.Tables.QuestDataStorage.GetChapterQuestIDList(quest.chapterID) ?? [];
        if (chapterQuests.All(state.IsQuestFinished))
        {
            result.IsChapterClear = true;
            var grant = context.Grant();
            if (context.Tables.ChapterDataStorage.GetChapterData(quest.chapterID) is { rewardID: > 0 } chapter)
                grant.Add(RewardType.kPackage, chapter.rewardID, 1);
            result.ChapterReward = grant.Result;
            state.Chapter = Math.Min(state.Chapter + 1, context.Constants.LastChapter);
        }
        return result;
    }

    /// <summary>
    /// The price of finishing now. The game fixed its price when the button was pressed, before the end script
    /// played, so ours is lower or the same; the clock's slack keeps it from ever being higher.
    /// </summary>
    private static int GoldPrice(DateTime finish, RequestContext context)
    {
        var left = finish - context.LatestNow();
        if (left <= TimeSpan.Zero)
            return 0;
        return context.Constants.QuestClearPrice
            * ((int)left.TotalMinutes / context.Constants.QuestClearBaseMiniute + 1);
    }

    /// <summary>The furniture that the quest's script placed comes free: it is owned and placed, by group.</summary>
    private static void PlaceFurniture(List<HousingGroupInfo> placed, RequestContext context)
    {
        foreach (var group in placed)
        {
            var row = context.Tables.HousingDataStorage.GetHousingData(group.HousingID);
            if (row is null || row.groupID != group.HousingGroupID)
                throw Refuse(RequestErrorType.kHousingInvalid);
        }
        foreach (var group in placed)
        {
            context.State.Own(group.HousingID);
            context.State.Place(Copy(group));
        }
    }

    private static QuestClearInfo Copy(QuestClearInfo q) => new() { QuestID = q.QuestID, ClearTime = q.ClearTime };

    private static HousingGroupInfo Copy(HousingGroupInfo g) =>
        new()
        {
            HousingGroupID = g.HousingGroupID,
            HousingID = g.HousingID,
            HousingState = g.HousingState,
        };
}
