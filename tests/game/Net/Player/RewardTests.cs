/*
 * Checks how GiveReward adds lives, unlimited time, gold, items and costumes to what the player
 * already has. Each test sets the holdings first, because the result depends on them: caps,
 * refills and merging all start from the present state.
 */
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

public sealed class RewardTests : PlayerStateTest
{
    /// <summary>
    /// Life fills up to 5 and ForceLife up to 20, so 4 + 2 gives 5 by the one and 6 by the other,
    /// and 19 + 5 stops at 20. Lives already above the cap are kept and not cut down: 7 stays 7 and
    /// 21 stays 21.
    /// </summary>
    [Theory]
    // lives before, Life, ForceLife, lives after (MaxLife 5, RewardMaxLife 20)
    [InlineData(4, 2, 0, 5)]
    [InlineData(4, 0, 2, 6)]
    [InlineData(5, 3, 0, 5)]
    [InlineData(7, 1, 0, 7)]
    [InlineData(19, 0, 5, 20)]
    [InlineData(21, 0, 1, 21)]
    public void Lives_rise_to_the_maximum_of_their_kind(int before, int life, int forceLife, int after)
    {
        Player.LifeInfo = new RefreshableInfo { Value = before, LastRefreshTime = Now };

        Assert.True(Player.GiveReward(new RewardResultInfo { Life = life, ForceLife = forceLife }, isUpdate: false));

        Assert.Equal(after, Player.LifeInfo.Value);
    }

    [Fact]
    public void A_life_reward_refills_first_and_at_full_lives_only_restarts_the_refill_clock()
    {
        var start = Now;
        // Fifty minutes hold two refills of 20, which bring 3 lives to 5 and move the clock on by
        // 40 minutes, to 10 minutes ago. The reward's own life then finds no room.
        Player.LifeInfo = new RefreshableInfo { Value = 3, LastRefreshTime = start.AddMinutes(-50) };
        Player.GiveReward(new RewardResultInfo { Life = 1 }, isUpdate: false);
        Assert.Equal((5, start.AddMinutes(-10)), (Player.LifeInfo.Value, Player.LifeInfo.LastRefreshTime));

        // Lives that were full all along gain nothing from the three hours passed; the clock is
        // set to the present.
        Player.LifeInfo = new RefreshableInfo { Value = 5, LastRefreshTime = start.AddHours(-3) };
        Player.GiveReward(new RewardResultInfo { Life = 2 }, isUpdate: false);
        Assert.Equal((5, start), (Player.LifeInfo.Value, Player.LifeInfo.LastRefreshTime));
    }

    [Theory]
    [InlineData(10, 60, 70)]
    [InlineData(-5, 60, 60)]
    public void Unlimited_lives_extend_what_is_left_of_the_window(int minutesLeft, int reward, int endsIn)
    {
        // With 10 minutes left, 60 more end in 70. A window that ended 5 minutes ago counts from
        // now and gives 60, not 55.
        Player.UnlimitedLife = Now.AddMinutes(minutesLeft);

        Player.GiveReward(new RewardResultInfo { UnlimitedLife = reward }, isUpdate: false);

        Assert.Equal(Now.AddMinutes(endsIn), Player.UnlimitedLife);
    }

    [Fact]
    public void Gold_and_items_merge_into_what_is_owned_and_a_new_item_is_the_rewards_own_record()
    {
        Player.Coin = 100;
        Player.ItemInfos =
        [
            new ItemInfo
            {
                ItemID = 4,
                Count = 1,
                UseCount = 7,
            },
        ];
        // Kept in a variable to show later that the player's list takes in this very object and
        // not a copy.
        var newItem = new ItemInfo { ItemID = 5, Count = 2 };

        Player.GiveReward(
            new RewardResultInfo { Gold = 30, ItemInfos = [new ItemInfo { ItemID = 4, Count = 3 }, newItem] },
            isUpdate: true
        );
        Player.UseUserItem(5);

        Assert.Equal(130, Player.Coin);
        // Item 4 adds 3 to its 1 and keeps its use count of 7.
        Assert.Equal([(4, 4, 7), (5, 1, 1)], Player.ItemInfos.Select(item => (item.ItemID, item.Count, item.UseCount)));
        // Using the item lowered the count in the reward's record too, so changing a reward after
        // giving it would change the player's items.
        Assert.Equal(1, newItem.Count);
    }

    [Fact]
    public void A_costume_is_marked_new_only_the_first_time_it_arrives()
    {
        // The same costume comes twice in one reward: the second raises the count to 2 but adds no
        // second entry to the list of new ones.
        Player.GiveReward(
            new RewardResultInfo
            {
                CostumeInfos =
                [
                    new()
                    {
                        CostumeID = 302,
                        Count = 1,
                        Level = 1,
                    },
                    new()
                    {
                        CostumeID = 302,
                        Count = 1,
                        Level = 1,
                    },
                ],
            },
            isUpdate: false
        );

        Assert.Equal(2, Player.GetCostumeInInventory(302)!.Count);
        Assert.True(Player.IsNewCostumeAvailable(CharacterType.Waffle, CostumePartsType.Body));
        Assert.Equal([302], Player.NewCostumeIDList);
    }

    [Fact]
    public void No_reward_changes_nothing()
    {
        Player.Coin = 9;
        // A null reward is answered with false and must not throw, even when an update is asked
        // for.
        Assert.False(Player.GiveReward(null, isUpdate: true));
        Assert.Equal(9, Player.Coin);
    }
}
