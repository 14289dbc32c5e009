/*
 * Checks how the storage classes turn table rows into data, and that a faulty row is refused with
 * its table, entry and key. The tests take the shipped tables and replace or remove one value
 * through EditedTables, so they rest on shipped rows such as skill 101 or gacha box 2 being there.
 * Dates, file order and values outside a list get most of the attention, since the tables differ
 * in how they treat them.
 */
using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Tests;

public class LogicTablesTests
{
    /// <summary>
    /// A null removes the value, and for a path without a slash the whole table. Numbers keep their
    /// kind: 5.0 is refused for an integer and 2 for a real. The entry "07" is a new key in the
    /// file but parses to 7, which a shipped character already has. Messages are matched from their
    /// start, so an expected text may stop early.
    /// </summary>
    [Theory]
    [InlineData("GiftBox", null, "Table GiftBox: There is no such table.")]
    [InlineData("GameConstants/MaxLife", "5.0", "Table GameConstants: \"MaxLife\" is a real, not an integer.")]
    [InlineData("CostumeLevelData/2/cost_coin", null, "Table CostumeLevelData, entry 2: \"cost_coin\" is missing.")]
    [InlineData(
        "SkillData/101/param1",
        "[1.0, 2]",
        "Table SkillData, entry 101: \"param1\" holds an integer where a real belongs."
    )]
    [InlineData("CharacterData/x", "{}", "Table CharacterData, entry x: The id is not an integer.")]
    [InlineData(
        "CharacterData/07",
        """{ "name": "", "get_level": 0 }""",
        "Table CharacterData, entry 07: The id 7 is used twice."
    )]
    [InlineData(
        "Attendance/1/AttendanceReward/3/rewardID",
        null,
        "Table Attendance, entry 1/AttendanceReward/3: \"rewardID\" is missing."
    )]
    [InlineData("PackageTable/2", "{}", "Table PackageTable, entry 2: \"2\" is a dict, not an array.")]
    [InlineData("IAP/1/endTime", "\"0\"", "Table IAP, entry 1: \"endTime\" cannot be \"0\"")]
    [InlineData("GachaStock/1/expireDate", "\"202602\"", "Table GachaStock, entry 1: \"expireDate\" cannot be")]
    [InlineData("StoreStock/1/period", "\"1000000\"", "Table StoreStock, entry 1: \"period\" cannot be")]
    public void A_faulty_table_is_named_with_its_entry_and_key(string path, string? json, string message)
    {
        // The constructor itself has to throw, so a fault shows on loading and not when the row is
        // first used.
        var error = Assert.Throws<LogicDataException>(() => new LogicTables(new EditedTables(path, json)));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Each_table_has_its_own_mark_for_an_open_end()
    {
        var product = new IAPDataStorage(EditedTables.Shipped).IAPDataDict[1];
        var stock = new StoreStockDataStorage(EditedTables.Shipped).StoreStockDataDict[1];
        var run = new AttendanceDataStorage(new EditedTables("Attendance/1/endTime", "\"0\"")).AttendanceDataDict[1];

        Assert.Equal((DateTime.MinValue, DateTime.MaxValue), (product.start_time, product.end_time));
        Assert.Equal(
            (DateTime.MinValue, DateTime.MaxValue, TimeSpan.MaxValue),
            (stock.startDate, stock.expireDate, stock.period)
        );
        // Here "0" becomes the earliest date, while the product table refuses "0" as an end time.
        // A plain comparison of the current time with endTime would call this run over at once.
        Assert.Equal(DateTime.MinValue, run.endTime);
    }

    [Fact]
    public void A_gacha_box_is_on_sale_up_to_and_including_its_expiry()
    {
        List<string> warnings = [];
        var boxes = new GachaStockDataStorage(
            new EditedTables("GachaStock/2/expireDate", "\"202605101200\""),
            warnings.Add
        );
        var noon = new DateTime(2026, 5, 10, 12, 0, 0);

        Assert.Contains(boxes.GetGachaStockData(2), boxes.GetAvailableGachaStockDataList(noon));
        // One tick, 100 nanoseconds, past the expiry is enough to take the box off sale.
        Assert.DoesNotContain(boxes.GetGachaStockData(2), boxes.GetAvailableGachaStockDataList(noon.AddTicks(1)));
        Assert.Null(boxes.GetGachaStockData(99));
        // The unknown id 99 gives null and a warning, while the lookups of box 2 leave no warning
        // behind.
        Assert.Equal(["Can't find gachaStockData 99"], warnings);
    }

    [Fact]
    public void A_level_clear_season_is_over_at_its_end_unless_rewards_linger()
    {
        var seasons = new LevelClearEventDataStorage(
            new EditedTables(
                "LevelClearEventData",
                """{ "4": { "startTime": "0", "endTime": "2026-05-10 00:00:00", "rewardGroup": 1 } }"""
            )
        );
        var end = new DateTime(2026, 5, 10);

        // The second argument is a number of hours added to the season's life, and 0 as a result
        // means that no season is running. The end itself is already outside, unlike the expiry of
        // a gacha box. One hour after the end, 24 extra hours still give season 4.
        Assert.Equal(
            [4, 0, 4],
            [
                seasons.GetSeasonID(end.AddTicks(-1), 0),
                seasons.GetSeasonID(end, 0),
                seasons.GetSeasonID(end.AddHours(1), 24),
            ]
        );
    }

    [Fact]
    public void Groups_and_first_steps_follow_the_file_and_not_the_ids()
    {
        // "$each" supplies the values that a row does not set itself, so the rows 5, 3 and 9
        // belong to group 2 and row 4 moves to group 1.
        var housing = new HousingDataStorage(
            new EditedTables(
                "HousingData",
                """
                {
                  "$each": { "groupID": 2, "questScriptID": 0, "type": 1, "cost": 0, "howToGet": 0, "resource": "",
                             "iconResource": "", "sound": "", "child": { "1": { "resource": "lit" } } },
                  "5": {}, "3": {}, "4": { "groupID": 1 }, "9": {},
                }
                """
            )
        );
        var tutorials = new InGameTutorialDataStorage(
            new EditedTables(
                "InGameTutorialData",
                """
                {
                  "$each": { "level": 1, "nextTutorial": 0, "moveEnable": 2, "enableBlocks": [], "blockIndex": 0,
                             "direction": 0, "textBoxPos": 0, "stringBagID": "" },
                  "7": { "level": 2 }, "8": {}, "6": {},
                }
                """
            )
        );

        // Sorting by id would give 3, 5, 9. A group without items is null and not an empty list.
        Assert.Equal([5, 3, 9], housing.GetGorupItemList(2)!.Select(item => item.id));
        Assert.Null(housing.GetGorupItemList(3));
        Assert.Equal("lit", housing.GetHousingData(5)!.StateResourceDict[1]);
        // Rows 8 and 6 both have level 1; 8 is first because it stands first in the file, although
        // 6 is the lower id. The number 2 in moveEnable reads as false.
        Assert.True(tutorials.GetFirstInGameTutorialData(1) is { id: 8, moveEnable: false });
    }

    [Fact]
    public void A_skill_keeps_its_last_value_beyond_its_list()
    {
        var skill = new SkillDataStorage(new EditedTables("SkillData/101/param1", "[9.0, 8.0, 7.0]")).GetSkillData(
            101
        )!;
        // Levels count from 1: level 1 takes 9, level 3 the last value 7, and level 5 stays at 7
        // instead of running off the end.
        Assert.Equal([9f, 7f, 7f], new[] { 1, 3, 5 }.Select(skill.GetParam1));
    }

    [Fact]
    public void A_scene_keeps_its_screens_in_file_order_and_takes_steps_as_text()
    {
        var row = """{ "sceneName": "S", "uiList": { "15": "b", "2": "a" }, "initializeMethods": ["Go", 5] }""";
        var scene = new SceneDataStorage(new EditedTables("Scene/3", row)).SceneDataDict[SceneType.kGame];

        // The keys are numbers of UIType, and 15 stays ahead of 2 as in the file. A dictionary
        // sorted by key would turn the screens round.
        Assert.Equal([(UIType.kReward, "b"), (UIType.kMessagePopup, "a")], scene.uiList);
        Assert.Equal(["Go", "5"], scene.initializeMethods);
    }
}
