/*
 * Checks how the player state records spent items, worn costumes, placed furniture and finished
 * quests. The base class starts a game without a login, so each test first assigns the lists it
 * needs on Player, then calls the methods under test and reads the same lists back. Player and
 * Account lead to the running game's managers, so the calls within a test build on one another.
 * The ids and groups come from the loaded content tables, and the tests hold only while those
 * tables have matching rows.
 */
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using StageEditor;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

public sealed class CollectionTests : PlayerStateTest
{
    /// <summary>
    /// The lookup can give null for an id the table lacks; the "!" only quiets the compiler, so use
    /// ids that the content tables hold.
    /// </summary>
    private static CostumeData Row(int id) => LogicDataManager.Current.CostumeDataStorage.GetCostumeData(id)!;

    [Fact]
    public void Spending_an_item_counts_it_and_only_in_game_items_are_kept_for_the_next_login()
    {
        // Three items because each is spent the same way but reported differently: of 1, 4 and 9,
        // only 4 may end up in the list for the next login.
        Player.ItemInfos =
        [
            new() { ItemID = 1, Count = 1 },
            new() { ItemID = 4, Count = 2 },
            new() { ItemID = 9, Count = 1 },
        ];

        Assert.True(Player.UseUserItem(1));
        // Checked straight after the first use, so that item 1 is seen to stay out of the list
        // from the start.
        Assert.Empty(Account.GetItemUseList());
        Assert.True(Player.UseUserItem(4));
        Assert.True(Player.UseUserItem(9));
        Assert.True(Player.UseUserItem(4));

        // A use moves one from Count to UseCount: item 4 goes from (2, 0) to (0, 2). A record
        // whose count reaches zero stays in the list.
        Assert.Equal(
            [(1, 0, 1), (4, 0, 2), (9, 0, 1)],
            Player.ItemInfos.Select(item => (item.ItemID, item.Count, item.UseCount))
        );
        // One record per item, in order of first use. The two uses of item 4 have item 9 between
        // them and still add up to a single (4, 2).
        Assert.Equal([(1, 1), (4, 2), (9, 1)], Player.UsedItemInfoList.Select(item => (item.ItemID, item.Count)));
        // The coupon was paid for at the gacha; reporting it again would charge it twice.
        Assert.Equal([(4, 2)], Account.GetItemUseList().Select(item => (item.ItemID, item.Count)));
    }

    [Fact]
    public void Nothing_is_spent_of_an_item_that_is_missing_or_used_up()
    {
        // Without a list the call must answer false rather than throw.
        Player.ItemInfos = null;
        Assert.False(Player.UseUserItem(4));

        Player.ItemInfos =
        [
            new()
            {
                ItemID = 5,
                Count = 0,
                UseCount = 3,
            },
        ];
        // Earlier uses do not matter here; with Count at 0 there is nothing left to spend. Item 6
        // has no record at all and gets the same answer.
        Assert.False(Player.UseUserItem(5));
        Assert.False(Player.UseUserItem(6));
        Assert.Equal((0, 3), (Player.ItemInfos[0].Count, Player.ItemInfos[0].UseCount));
        Assert.Empty(Player.UsedItemInfoList);
    }

    [Fact]
    public void Editor_test_play_keeps_nothing_for_the_next_login()
    {
        // The manager has to exist before the item is used. Item 4 is one that is otherwise kept
        // for the next login, so the empty list below comes from the editor being present.
        EditorManager.Create();
        Player.ItemInfos = [new() { ItemID = 4, Count = 1 }];

        Assert.True(Player.UseUserItem(4));

        Assert.Empty(Account.GetItemUseList());
    }

    /// <summary>
    /// The steps act on one outfit in turn, so each expected row depends on the row before it; do
    /// not reorder them. Putting on 304 over 303 and 302 leaves only 304, and putting on hat 301
    /// over 304 removes the one-piece and leaves the hat alone. The comparison includes order: the
    /// hat comes before the clothes even when the clothes went on first.
    /// </summary>
    [Fact]
    public void Putting_on_a_part_takes_off_what_it_replaces()
    {
        // Waffle: 301 and 303 hats, 302 clothes, 304 a one-piece.
        (int Costume, int[] Worn)[] steps =
        [
            (302, [302]),
            (301, [301, 302]),
            (303, [303, 302]),
            (304, [304]),
            (302, [302]),
            (304, [304]),
            (301, [301]),
        ];
        foreach (var (costume, worn) in steps)
            Assert.Equal(worn, Player.Equip(Row(costume)));

        Assert.True(Player.IsEquipped(Row(301)));
        // Unequip returns what is still worn. Hat 301 was the last piece, so the list is empty;
        // 401 was not put on here and gives null instead.
        Assert.Empty(Player.Unequip(Row(301))!);
        Assert.Null(Player.Unequip(Row(401)));
    }

    [Fact]
    public void The_logins_wardrobe_leaves_out_a_worn_costume_that_the_game_does_not_know()
    {
        // The three records differ in two ways: 301 is known and worn, 99,999 unknown and worn,
        // 98,888 unknown and not worn. Only the second is dropped, so an unknown costume may still
        // sit in the inventory.
        Player.InitCostumeList([
            new()
            {
                CostumeID = 301,
                Count = 1,
                Level = 2,
                IsEquip = true,
            },
            new()
            {
                CostumeID = 99_999,
                Count = 1,
                Level = 1,
                IsEquip = true,
            },
            new()
            {
                CostumeID = 98_888,
                Count = 1,
                Level = 1,
            },
        ]);

        Assert.Equal([301, 98_888], Player.CostumeInventory.Select(costume => costume.ID));
        Assert.Equal([301], Player.EquippedCostume[CharacterType.Waffle]);
        // False means the costume was already owned. Its count still rises from 1 to 2, while the
        // level stays at 2 and is not lowered to the added costume's 1.
        Assert.False(Player.AddCostume(new Costume(301, 1, 1)));
        Assert.Equal((2, 2), (Player.GetCostumeInInventory(301)!.Count, Player.GetCostumeInInventory(301)!.Level));
    }

    [Fact]
    public void Placing_furniture_records_the_piece_once_and_updates_or_creates_its_place()
    {
        var rows = LogicDataManager.Current.HousingDataStorage.HousingDataDict.Values;
        // Replacing one piece by another needs a group with at least two rows; First throws if the
        // tables have none.
        var group = rows.GroupBy(row => row.groupID).First(group => group.Count() >= 2);
        var (first, second) = (group.ElementAt(0), group.ElementAt(1));
        // Both lists are set before InitHousingDict, which builds the lookup by group from
        // HousingGroupList.
        Player.HousingGroupList = [];
        Player.HousingList = [];
        Player.InitHousingDict();

        // The first call creates the place, the second swaps its piece and the third puts the
        // first piece back. That last call must not add a second record of a piece already owned.
        Player.AddSettingHousingItem(first, state: 0, isQuest: true);
        Player.AddSettingHousingItem(second, state: 0, isQuest: false);
        Player.AddSettingHousingItem(first, state: 0, isQuest: false);

        Assert.Equal([first.id, second.id], Player.HousingList.Select(item => item.HousingID));
        var place = Assert.Single(Player.HousingGroupList);
        // Lookup and list share one object, so a change made through either is seen in both. The
        // quest list holds that object too, once, though the later calls pass isQuest as false.
        Assert.Same(place, Player.GetHousingItemInfo(group.Key));
        Assert.Equal(first.id, place.HousingID);
        Assert.Same(place, Assert.Single(Player.QuestHousingGroupItems));
    }

    [Fact]
    public void A_repeated_place_in_the_login_keeps_its_last_record()
    {
        // Two records for group 3: the later one replaces the earlier in the lookup, and the
        // repeated key must not make the login throw.
        Player.HousingGroupList =
        [
            new() { HousingGroupID = 3, HousingID = 1 },
            new() { HousingGroupID = 3, HousingID = 2 },
        ];
        Player.InitHousingDict();

        Assert.Equal(2, Player.GetHousingItemInfo(3)!.HousingID);
    }

    [Fact]
    public void Only_finished_quests_count_and_before_the_first_nothing_may_be_placed()
    {
        var groups = LogicDataManager
            .Current.HousingDataStorage.HousingDataDict.Values.Select(row => row.groupID)
            .Distinct();
        Player.QuestClearList = [];
        Assert.Equal(0, Player.GetLastQuestID());
        Assert.DoesNotContain(groups, Player.isSettingItem);

        // The second argument is the time the quest ends. A time long past finishes quest 1 at
        // once; quest 3 runs for another 30 minutes, so the last finished quest is still 1.
        Player.ClearQuest(1, DateTime.MinValue);
        Player.ClearQuest(3, Now.AddMinutes(30));
        Assert.Equal(1, Player.GetLastQuestID());

        // Ending the timer makes quest 3 count without waiting. Quest 2 arrives afterwards and is
        // listed last, yet 3 remains the answer.
        Player.ClearTimeQuest(3);
        Player.ClearQuestServer(new QuestClearInfo { QuestID = 2, ClearTime = Now });
        Assert.Equal(3, Player.GetLastQuestID());
        Assert.Equal([1, 3, 2], Player.QuestClearList.Select(quest => quest.QuestID));
    }

    [Fact]
    public void Finishing_a_quest_brings_on_the_next_and_running_quests_come_first()
    {
        Player.PlayableChapter = 1;
        Player.QuestClearList = [];
        var quests = QuestManager.Create();
        quests.LoadChapterQuestData();
        // Reads the manager's list anew at each call, so every check sees the state after the
        // latest clear.
        int[] Current() => [.. quests.CurrentQuestDataList.Select(quest => quest.id)];
        Assert.Equal([101], Current());

        // Finishing 103 opens two quests at once, 104 and 105.
        foreach (var id in new[] { 101, 102, 103 })
            Player.ClearQuest(id, DateTime.MinValue);
        Assert.Equal([104, 105], Current());

        // A timed quest that starts changes nothing until a quest is finished.
        Player.ClearQuest(105, Now.AddMinutes(30));
        Assert.Equal([104, 105], Current());
        // With 104 finished the list is rebuilt, and the running 105 stands alone: 106 stays back
        // until 105 ends.
        Player.ClearQuest(104, DateTime.MinValue);
        Assert.Equal([105], Current());

        Player.ClearTimeQuest(105);
        Assert.Equal([106], Current());
    }
}
