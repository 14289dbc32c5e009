/*
 * Holds the shipped tables to the rules of TableCheck, then breaks one rule at a time and expects
 * one problem that names the file and entry. EditedTables supplies the tables with a single edit
 * laid over them, and Check builds everything the rules look at from that one loader. One test
 * also compares the table folder with the lists of names in the code, so a table added on one side
 * only is noticed.
 */
using Mellowtail.Content;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Tests;

public class TableCheckTests
{
    /// <summary>
    /// Scenes are not among the LogicTables names, so they need a storage of their own; giving both
    /// the same loader lets an edit of either kind reach the check.
    /// </summary>
    private static TableCheck Check(LogicDataTextLoader loader) =>
        new(new LogicTables(loader), new SceneDataStorage(loader));

    [Fact]
    public void The_shipped_tables_load_keep_every_rule_and_name_only_texts_that_exist()
    {
        var check = Check(EditedTables.Shipped);
        var english = PList.Parse(EditedTables.Shipped.LoadTextAsset("StringBag_en")!);

        Assert.Empty(check.Problems());
        // English stands for the other languages here, since TextCatalog refuses a text that lacks
        // one of them. A failure prints the mention that has no text.
        Assert.All(check.TextKeys(), key => Assert.True(english.ContainsKey(key.Name), $"{key.Missing("text")}"));
        // One known mention is enough to show that pictures are collected at all; whether the
        // picture exists is not looked up here.
        Assert.Contains(new TableMention("CostumeData", "301", "Costume/Sprites/sailor_cap"), check.Pictures());
    }

    [Fact]
    public void The_bundle_holds_every_table_but_the_scenes_and_four_string_bags()
    {
        var files = Directory.EnumerateFiles(ContentFolder.Locate().Tables).Select(Path.GetFileNameWithoutExtension);

        // Both sides are sorted, so only the names count. Scene is appended by hand because
        // LogicTables does not list it although its file lies in the same folder.
        Assert.Equal(files.Order(), LogicTables.FileNames.Append("Scene").Order());
        // Names without a text give null and are left out of the count, so the number has to
        // change whenever the bundle gains or loses an asset.
        Assert.Equal(
            32,
            LogicDataSource.BundleAssetNames.Count(name => EditedTables.Shipped.LoadTextAsset(name) != null)
        );
        // A name that leads out of the table folder gives null as well, not the text of another
        // file.
        Assert.Null(EditedTables.Shipped.LoadTextAsset("../Version"));
    }

    /// <summary>
    /// A null JSON removes what the path names, and a path of one part replaces a whole table. The
    /// problem is reported where the rule breaks, not where the edit was made: without
    /// SkillData/101 it is costume 301 that names a missing skill. In the replaced tables "$each"
    /// holds the values shared by the entries. The first TutorialData table lists step 2 ahead of
    /// step 1, which leads to it; the third links steps with startType 1 and 2, and the
    /// InGameTutorialData table links levels 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("Scene/3/uiList/2", null, "Scene.jsonc, entry 3: \"uiList\" needs kMessagePopup")]
    [InlineData("StageContinue/2", null, "StageContinue.jsonc: The entries must run from 1 to")]
    [InlineData("StageContinue/1/plane", "1", "StageContinue.jsonc, entry 1: The first continue cannot give power")]
    [InlineData("StageContinue/3/move", "0", "StageContinue.jsonc, entry 3: \"move\" must be above 0")]
    [InlineData("GameConstants/ADContinueMoveIncrease", "0", "GameConstants.jsonc: \"ADContinueMoveIncrease\" must")]
    [InlineData("GameConstants/ReadyItemEnableLevel", "0", "GameConstants.jsonc: \"ReadyItemEnableLevel\" and")]
    [InlineData("SkillData/101", null, "CostumeData.jsonc, entry 301: \"skills\" names 101")]
    [InlineData("SkillData/101/param1", "[0.0]", "SkillData.jsonc, entry 101: An active skill")]
    [InlineData("QuestData/1/questLineID", "1", "QuestData.jsonc, entry 1: \"questLineID\" leads round in a circle")]
    [InlineData("NavigateData/1/child/2", null, "NavigateData.jsonc, entry 1: \"child\" needs area 2")]
    [InlineData("StoreStock/7", null, "StoreStock.jsonc: Nothing sells \"rewardType\" 3")]
    [InlineData("GiftBox/2/rewardID", "999", "GiftBox.jsonc, entry 2: \"rewardID\" names 999")]
    [InlineData("Attendance/1/endTime", "\"0\"", "Attendance.jsonc, entry 1: It never opens")]
    [InlineData("Attendance/1/AttendanceReward/2/rewardType", "31", "entry 1/AttendanceReward/2: \"rewardType\" 31")]
    [InlineData("RankingBoomerangData/40", null, "RankingBoomerangData.jsonc, entry 41: The season must start as")]
    [InlineData("JigsawEventData", "{}", "JigsawEventData.jsonc: The seasons must last until 2041-01-01")]
    [InlineData(
        "TutorialData",
        """
            {
              "$each": { "level": 1, "startType": 1, "touchContinue": 0, "path": "", "direction": 0, "waitTime": 0.0,
                         "textBoxPos": 0, "stringBagID": "", "resource": "" },
              "2": { "nextTutorial": 0 }, "1": { "nextTutorial": 2 },
            }
            """,
        "TutorialData.jsonc, entry 2: A sequence's first step"
    )]
    [InlineData(
        "TutorialData",
        """
            {
              "$each": { "level": 1, "startType": 1, "touchContinue": 1, "direction": 0, "waitTime": 0.0,
                         "textBoxPos": 0, "stringBagID": "", "resource": "" },
              "1": { "nextTutorial": 0, "path": "UIMain//PlayButton" },
            }
            """,
        "TutorialData.jsonc, entry 1: \"path\" is an object's name"
    )]
    [InlineData(
        "TutorialData",
        """
            {
              "$each": { "level": 1, "touchContinue": 0, "path": "", "direction": 0, "waitTime": 0.0,
                         "textBoxPos": 0, "stringBagID": "", "resource": "" },
              "1": { "nextTutorial": 2, "startType": 1 }, "2": { "nextTutorial": 0, "startType": 2 },
            }
            """,
        "TutorialData.jsonc, entry 1: \"nextTutorial\" leads to a step of another stage or scene"
    )]
    [InlineData(
        "InGameTutorialData",
        """
            {
              "$each": { "moveEnable": 0, "enableBlocks": [], "blockIndex": 0, "direction": 0, "textBoxPos": 0,
                         "stringBagID": "" },
              "1": { "level": 1, "nextTutorial": 2 }, "2": { "level": 2, "nextTutorial": 0 },
            }
            """,
        "InGameTutorialData.jsonc, entry 1: \"nextTutorial\" leads to a step of another stage"
    )]
    public void One_slip_is_one_problem_with_its_file_and_entry(string path, string? json, string expected) =>
        Assert.Contains(expected, Assert.Single(Check(new EditedTables(path, json)).Problems()).ToString());
}
