/*
 * Collects content faults as messages in one list instead of throwing at the first, so that a
 * single run reports them together. Problems indexes the scripts by id, and the checks after it
 * look scripts up in that index and append to the shared list. Scripts are judged on their own
 * first, then the nickname script, then each quest with the scripts it names, and last the rules
 * that span quests. An instance serves one call of Problems: a second would find the ids already
 * taken and add to the same list.
 */
using Mellowtail.Story;
using ProtoBufClientData;
using VQCore.Logic;

namespace Mellowtail.Content;

/// <summary>
/// Checks the story's scripts against the quests and the furniture, for whatever would leave a player stuck or a room
/// wrongly furnished: missing scripts, steps that find no furniture, quests that cannot be reached or paid for.
/// </summary>
/// <param name="texts">The text of each key, in every language.</param>
/// <param name="stageCount">The normal stages, each of which pays one star once.</param>
/// <param name="furnished">
/// The chapters that have a room. The furniture of the others is not checked, since their missing room is a fault of
/// its own.
/// </param>
public sealed class ScriptCheck(
    LogicTables tables,
    IReadOnlyList<Screenplay> plays,
    IReadOnlyDictionary<string, TextEntry> texts,
    int stageCount,
    IReadOnlySet<int> furnished
)
{
    /// <summary>
    /// The "type" that makes a furniture row one option of a choice. CheckEndScript reads it from
    /// the first row that names the script.
    /// </summary>
    private const int ChoiceRow = 1;

    /// <summary>
    /// Keeps the file beside each script, so that a check that starts from a quest can still name
    /// the file at fault.
    /// </summary>
    private readonly Dictionary<int, (string File, QuestActionInfoData Script)> m_scripts = [];
    private readonly List<string> m_problems = [];

    private IReadOnlyDictionary<int, QuestData> Quests => tables.QuestDataStorage.QuestDataDict;

    public List<string> Problems()
    {
        // The index must be complete before the checks run, since a quest may name a script of any
        // play. Of two scripts with one id the first stays; the later one is only reported, and
        // its steps go unchecked.
        foreach (var play in plays)
        foreach (var script in play.Scripts)
            if (!m_scripts.TryAdd(script.ID, (play.File, script)))
                Add(play.File, script.ID, "the id is taken by another script.");

        foreach (var (file, script) in m_scripts.Values)
            CheckSteps(file, script);
        CheckNickname();
        foreach (var quest in Quests.Values)
            CheckQuest(quest);
        CheckChapterStarts();
        CheckOrderAndBudget();
        return m_problems;
    }

    private void Add(string file, int script, string message) => m_problems.Add($"{file}, script {script}: {message}");

    /// <summary>
    /// Formats the message as a TableProblem of the quest table, with the quest's id as the row,
    /// because the fault lies in the table and not in a script file.
    /// </summary>
    private void AddQuest(int quest, string message) =>
        m_problems.Add(new TableProblem(QuestDataStorage.FileName, $"{quest}", message).ToString());

    private void CheckSteps(string file, QuestActionInfoData script)
    {
        if (script.QuestActionInfoList.Count == 0)
            Add(file, script.ID, "a script needs at least one step.");
        foreach (var step in script.QuestActionInfoList)
        {
            // Steps without a dialog have no lines to check. CheckStartScript and CheckEndScript
            // look at the animations.
            if (step.QuestDialogInfo is not { } dialog)
                continue;
            if (dialog.stringBagList.Count == 0)
                Add(file, script.ID, "a dialog step needs a line.");
            foreach (var key in dialog.stringBagList)
            {
                // A key without text cannot be tested for markup, so a line gets one of these two
                // messages at most. Markup in a single language is enough to report it.
                if (!texts.TryGetValue(key, out var entry))
                    Add(file, script.ID, $"the line [{key}] has no text.");
                else if (entry.Texts.Values.Any(HasMarkup))
                    Add(file, script.ID, $"the line [{key}] has markup, which a dialog shows as it stands.");
                // Tested apart from the text, so a misplaced nickname line is reported even when
                // its text is missing too.
                if (key == QuestDialogInfo.NicknameLine && script.ID != QuestActionInfoData.NicknameID)
                    Add(file, script.ID, $"only the nickname script may say [{key}]: the line waits for a nickname.");
            }
        }
    }

    /// <summary>
    /// Any "&lt;" counts, even in plain text such as "3 &lt; 5".
    /// </summary>
    private static bool HasMarkup(string text) => text.Contains('<') || text.Contains("#l");

    private void CheckNickname()
    {
        const int Id = QuestActionInfoData.NicknameID;
        // With no script there is no file to name, so this message goes into the list directly
        // instead of through Add.
        if (!m_scripts.TryGetValue(Id, out var nickname))
            m_problems.Add($"story: there is no script {Id}, which asks a new player for a nickname.");
        else if (
            !nickname.Script.QuestActionInfoList.Any(step =>
                step.QuestDialogInfo?.stringBagList.Contains(QuestDialogInfo.NicknameLine) == true
            )
        )
            Add(nickname.File, Id, $"the script needs the line [{QuestDialogInfo.NicknameLine}], on which it asks.");
    }

    private void CheckQuest(QuestData quest)
    {
        // The ids [4, 4] have one distinct value but a count of two, and are reported.
        if (quest.preQuestIDs.Distinct().Count() != quest.preQuestIDs.Count)
            AddQuest(quest.id, "\"preQuestIDs\" names a quest twice, so the quest never opens.");
        if (
            quest.startScriptID == QuestActionInfoData.NicknameID
            || quest.endScriptID == QuestActionInfoData.NicknameID
        )
            AddQuest(quest.id, $"script {QuestActionInfoData.NicknameID} is the nickname script.");

        var minutes = tables.GameConstantsDataStorage.GameConstantsData.QuestClearBaseMiniute;
        // The test for above 0 keeps the remainder from dividing by zero. With a base of 30, a
        // time of 90 passes and 100 leaves 10 and is reported; a time of 0 passes.
        if (minutes > 0 && quest.duringTime % minutes != 0)
            AddQuest(quest.id, $"\"duringTime\" must be a multiple of \"QuestClearBaseMiniute\" ({minutes}).");

        // A start script is optional, and 0 stands for none. The end script is not: its id is
        // looked up whatever it is.
        if (quest.startScriptID != 0)
            CheckStartScript(quest);
        if (!m_scripts.TryGetValue(quest.endScriptID, out var end))
        {
            AddQuest(quest.id, $"there is no end script {quest.endScriptID}.");
            return;
        }
        CheckEndScript(quest, end.File, end.Script);
    }

    private void CheckStartScript(QuestData quest)
    {
        if (!m_scripts.TryGetValue(quest.startScriptID, out var start))
        {
            AddQuest(quest.id, $"there is no start script {quest.startScriptID}.");
            return;
        }
        // The placements of a start script would only reach the server with some later quest's clear.
        if (start.Script.QuestActionInfoList.Any(step => step.QuestAnimationInfo is { IsAboutPets: false }))
            Add(start.File, start.Script.ID, "a start script may not change furniture.");
    }

    private void CheckEndScript(QuestData quest, string file, QuestActionInfoData script)
    {
        var steps = script.QuestActionInfoList;
        // An empty script has no first step, which also differs from an animation, so a timed
        // quest with an empty end script is reported here as well as in CheckSteps.
        if (quest.duringTime > 0 && steps.FirstOrDefault()?.QuestActionType != QuestActionType.Animation)
            Add(
                file,
                script.ID,
                $"quest {quest.id} is timed, so the script must begin with an animation for its time bar."
            );

        // The chapter does not change during the loop: the test in its condition skips the steps
        // altogether when the chapter has no room.
        for (var index = 0; index < steps.Count && furnished.Contains(quest.chapterID); index++)
        {
            if (steps[index].QuestAnimationInfo is not { IsAboutPets: false } animation)
                continue;
            // An unknown group yields null, which is treated as a group without rows and reported
            // as such below.
            var rows = (tables.HousingDataStorage.GetGorupItemList(animation.HousingGroupID) ?? [])
                .Where(row => row.questScriptID == script.ID)
                .ToList();
            var group = animation.HousingGroupID;
            // The order matters: the later branches read the first row, so an empty list has to be
            // caught before them. Each step gets one message at most, so a choice that is both
            // late and short of rows is first reported as late.
            if (rows.Count == 0)
                Add(file, script.ID, $"no furniture row of group {group} names the script.");
            else if (rows[0].type == ChoiceRow && index != 0)
                Add(file, script.ID, $"the choice for group {group} must be the first step, or it never opens.");
            else if (rows[0].type == ChoiceRow && rows.Count(row => row.type == ChoiceRow) < 2)
                Add(file, script.ID, $"a choice for group {group} needs two or more rows to choose from.");
        }
    }

    private void CheckChapterStarts()
    {
        foreach (var chapter in tables.ChapterDataStorage.ChapterDataDict.Keys)
        {
            // The pattern fails for a null list as well as an empty one, so a chapter without
            // quests is passed over.
            if (tables.QuestDataStorage.GetChapterQuestIDList(chapter) is not [var first, ..])
                continue;
            var quest = Quests[first];
            if (quest.startScriptID == 0)
                AddQuest(first, "a chapter's first quest needs a \"startScriptID\": it introduces the chapter.");
            // An earlier quest must belong to a lower chapter: for chapter 3, one of chapter 2
            // passes and one of chapter 3 or 4 is reported. An id without a quest compares as
            // null, which is false, and so goes unreported here.
            if (
                quest.preQuestIDs.Any(earlier =>
                    earlier != 0 && Quests.GetValueOrDefault(earlier)?.chapterID >= chapter
                )
            )
                AddQuest(first, "a chapter's first quest must be open when the chapter begins.");
        }

        // Only one start script plays when a quest ends; the quest list then marks the others seen.
        foreach (var quest in Quests.Values)
        {
            // A quest counts as opened by this one even if it waits for other quests too, so the
            // rule is stricter than what would open at one moment.
            var opened = Quests
                .Values.Where(next => next.startScriptID != 0 && next.preQuestIDs.Contains(quest.id))
                .ToList();
            if (opened.Count > 1)
                AddQuest(
                    quest.id,
                    $"finishing it opens {opened.Count} quests with start scripts; one would never play."
                );
        }
    }

    private void CheckOrderAndBudget()
    {
        // Each quest is compared with the one before it by id, so equal end scripts are reported
        // too. For end scripts 10, 30 and 20, only the third quest is named.
        var ordered = Quests.Values.OrderBy(quest => quest.id).ToList();
        for (var i = 1; i < ordered.Count; i++)
            if (ordered[i].endScriptID <= ordered[i - 1].endScriptID)
                AddQuest(
                    ordered[i].id,
                    "end scripts must rise with the quests' ids, since furniture opens up by the highest script done."
                );

        // Each stage pays its star once, so the quests can never cost more than there are stages.
        // With 100 stages, a total of 100 passes and 101 is reported. The row is left blank
        // because the fault belongs to the whole table.
        var stars = ordered.Sum(quest => quest.needStar);
        if (stars > stageCount)
            m_problems.Add(
                new TableProblem(
                    QuestDataStorage.FileName,
                    "",
                    $"the quests cost {stars} stars, but the {stageCount} stages pay only one each."
                ).ToString()
            );
        // The pattern also covers a table without quests, where there is no first quest to judge.
        if (ordered.FirstOrDefault() is { needStar: > 1 } firstQuest)
            AddQuest(firstQuest.id, "the first quest should cost one star, which the first stage pays.");
    }
}
