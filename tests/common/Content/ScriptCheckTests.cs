/*
 * Runs ScriptCheck on the shipped story, which must pass, and on copies with a slip put in, which
 * must give the expected problems. Problems builds such a copy in memory from a table edit, a
 * screenplay or both, and returns the check's messages. Because most tests demand a single
 * message, a real fault in the shipped content makes them fail as well.
 */
using Mellowtail.Content;
using Mellowtail.Stages;
using Mellowtail.Story;
using VQCore.Logic;

namespace Mellowtail.Tests;

public class ScriptCheckTests
{
    private static readonly ContentFolder s_content = ContentFolder.Locate();

    /// <summary>The shipped story with one table value changed, and one screenplay added or put in the place of its namesake.</summary>
    private static List<string> Problems(string? path, string? json, string? file = null, string? play = null)
    {
        var plays = new StorySource(s_content).Screenplays();
        if (play != null)
        {
            // A known file name replaces that whole screenplay, and a new one such as
            // story/extra.txt removes nothing and is only added. The file must be given whenever
            // the play is.
            plays.RemoveAll(shipped => shipped.File == file);
            plays.Add(ScreenplayParser.Parse(file!, play));
        }
        // Texts come from the text files and from the plays, so this must follow the swap: a
        // replaced play left in the list would give its keys twice, which TextCatalog refuses.
        var texts = new TextCatalog(
            Directory
                .EnumerateFiles(s_content.Texts, "*.txt")
                .Select(text => ($"texts/{Path.GetFileName(text)}", File.ReadAllText(text)))
                .Concat(plays.Select(each => (each.File, each.Texts)))
        );
        var tables = new LogicTables(path is null ? EditedTables.Shipped : new EditedTables(path, json));
        return new ScriptCheck(
            tables,
            plays,
            texts.Entries,
            new StageSource(s_content).Normal.Load().StageSpecList.Count,
            new HashSet<int> { 0 }
        ).Problems();
    }

    [Fact]
    public void The_shipped_story_keeps_every_rule() => Assert.Empty(Problems(null, null));

    /// <summary>
    /// The path reads table/entry/field and the JSON takes that field's place. Assert.Single also
    /// proves that a slip sets off no second message elsewhere.
    /// </summary>
    [Theory]
    [InlineData("QuestData/1/preQuestIDs", "[0, 0]", "entry 1: \"preQuestIDs\" names a quest twice")]
    [InlineData("QuestData/104/duringTime", "7", "entry 104: \"duringTime\" must be a multiple")]
    [InlineData("QuestData/306/endScriptID", "9999", "entry 306: there is no end script 9999")]
    [InlineData("QuestData/3/endScriptID", "1002", "entry 3: end scripts must rise")]
    [InlineData("QuestData/2/needStar", "999", "stages pay only one each")]
    [InlineData("QuestData/2/startScriptID", "10001", "entry 2: script 10001 is the nickname script")]
    [InlineData("QuestData/101/preQuestIDs", "[102]", "entry 101: a chapter's first quest must be open")]
    [InlineData("HousingData/41/type", "1", "script 1003: the choice for group 4 must be the first step")]
    [InlineData("HousingData/11/questScriptID", "1002", "script 1001: no furniture row of group 1 names the script")]
    public void One_slip_in_the_tables_is_one_problem(string path, string json, string expected) =>
        Assert.Contains(expected, Assert.Single(Problems(path, json)));

    /// <summary>
    /// All four languages are there because TextCatalog refuses a text that lacks one. The leading
    /// line break lets it follow a speaker's name directly; there is none at the end, so callers
    /// add one before further lines.
    /// </summary>
    private const string Words = "\n  en: Hello.\n  kr: 안녕.\n  jp: こんにちは。\n  tw: 你好。";

    [Theory]
    [InlineData("story/extra.txt", "script 1001\nloading as extra_card" + Words, "script 1001: the id is taken")]
    [InlineData(
        "story/extra.txt",
        "script 9001\ncast Theo\nTheo\n  en: A <b>bold</b> line.\n  kr: 굵게\n  jp: 太字\n  tw: 粗體",
        "[script9001_01] has markup"
    )]
    public void One_slip_in_the_scripts_is_one_problem(string file, string play, string expected) =>
        Assert.Contains(expected, Assert.Single(Problems(null, null, file, play)));

    [Fact]
    public void Only_the_nickname_script_waits_for_a_nickname()
    {
        // The line's name moves from script 10001 to a new script 9001 above it. The removal has
        // to come first, or it would strip the name from the new script too.
        var moved = Nickname()
            .Replace("as nickname_selection_dialog02", "")
            .Replace(
                "script 10001",
                "script 9001\ncast Nora\nNora as nickname_selection_dialog02" + Words + "\nscript 10001"
            );

        Assert.Equal(
            [
                "story/nickname.txt, script 9001: only the nickname script may say [nickname_selection_dialog02]: the line waits for a nickname.",
                "story/nickname.txt, script 10001: the script needs the line [nickname_selection_dialog02], on which it asks.",
            ],
            Problems(null, null, "story/nickname.txt", moved)
        );
    }

    [Fact]
    public void A_start_script_may_not_furnish_and_a_timed_end_script_starts_with_its_animation()
    {
        // The two edits make one case: quest 2 is pointed at script 9001, and the added play
        // defines that script with a furniture step alone.
        Assert.Contains(
            "script 9001: a start script may not change furniture",
            Assert.Single(
                Problems("QuestData/2/startScriptID", "9001", "story/extra.txt", "script 9001\nplay Cleaning on 1")
            )
        );
        // Talk is put ahead of the first step of script 1306 while quest 306 is given a duration,
        // so the timed quest's end script no longer opens with its animation.
        var talkFirst = Story("3_garden.txt").Replace("script 1306\n", "script 1306\ncast Nora\nNora" + Words + "\n");
        Assert.Contains(
            "quest 306 is timed",
            Assert.Single(Problems("QuestData/306/duringTime", "5", "story/3_garden.txt", talkFirst))
        );
    }

    private static string Nickname() => Story("nickname.txt");

    /// <summary>
    /// Line endings are made uniform because the tests search for text such as "script 1306\n",
    /// which would not be found in a file with Windows line endings.
    /// </summary>
    private static string Story(string file) =>
        File.ReadAllText(Path.Join(s_content.Story, file)).ReplaceLineEndings("\n");
}
