/*
 * Checks the chapter, quest and housing tables, and the navigator areas that chapters call for.
 * Each method takes rows from the shared tables and states its rules through the TableRules that
 * In makes for one table. A broken rule only adds to the common problem list, so the checks after
 * it still run.
 */
using VQCore.Logic;

namespace Mellowtail.Content;

public sealed partial class TableCheck
{
    private const int NavigatorSeason = 1;

    private void CheckChapters()
    {
        var chapters = tables.ChapterDataStorage.ChapterDataDict;
        // With a LastChapter of 5, rows 0 to 7 are measured against 0 to 7, but rows 0 to 3
        // against 0 to 5, which fails. The appended 0 keeps Max from throwing when there are no
        // chapters.
        var table = In(ChapterDataStorage.FileName);
        // Chapters past the last one that players reach may wait there for their rooms.
        table.RequireIds(chapters.Keys, 0, Math.Max(Constants.LastChapter, chapters.Keys.Append(0).Max()));
        table.Require(
            chapters.ContainsKey(Constants.LastChapter),
            $"There is no last chapter, {Constants.LastChapter}."
        );
        foreach (var (entry, chapter) in table.Each(chapters))
        {
            entry.Require(
                tables.QuestDataStorage.GetChapterQuestIDList(chapter.id) != null,
                "The chapter has no quests."
            );
            entry.Require(chapter.housingIndex >= 1, "\"housingIndex\" counts from 1.");
            entry.RequireRow("rewardID", chapter.rewardID, tables.PackageTableDataStorage.PackageTableDataDict);
        }

        var areas = chapters.Values.Select(chapter => chapter.housingIndex).Append(0).Max();
        table.Require(areas >= 2, "The navigator needs at least two areas.");
        var season = In(NavigateDataStorage.FileName).At(NavigatorSeason);
        // A highest housingIndex of 3 asks for areas 1, 2 and 3, and each gap is reported
        // separately under the season's entry.
        for (var area = 1; area <= areas; area++)
            season.Require(
                tables.NavigateDataStorage.GetNavigateBgData(NavigatorSeason, area) != null,
                $"\"child\" needs area {area}."
            );
    }

    private void CheckQuests()
    {
        var quests = tables.QuestDataStorage.QuestDataDict;
        var table = In(QuestDataStorage.FileName);
        // Following a line must end at 0. If 5 leads to 7 and 7 back to 5, the count of steps
        // passes the number of rows and the circle is reported.
        table.RequireChains(quests, "questLineID", quest => quest.questLineID);
        foreach (var (entry, quest) in table.Each(quests))
        {
            entry.RequireRow("chapterID", quest.chapterID, tables.ChapterDataStorage.ChapterDataDict);
            entry.Require(quest.endScriptID != 0, "A quest needs an \"endScriptID\".");
            entry.Require(quest.preQuestIDs.Count > 0, "\"preQuestIDs\" is [0] when there are none.");
            foreach (var earlier in quest.preQuestIDs)
            {
                entry.RequireRowOrNone("preQuestIDs", earlier, quests);
                // The comparison is strict, so quest 12 may wait for 11 but not for itself or 13,
                // which also rules out circles.
                entry.Require(earlier < quest.id, "Ids rise in story order, so \"preQuestIDs\" must be lower ones.");
            }
        }
    }

    private void CheckHousing()
    {
        foreach (var (entry, item) in In(HousingDataStorage.FileName).Each(tables.HousingDataStorage.HousingDataDict))
            entry.RequireRange("type", item.type, 0, 2);
    }
}
