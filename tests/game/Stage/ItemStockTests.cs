/*
 * Checks two places where the player's own data feeds a stage: the stock behind the in-stage items
 * and the worn costumes behind the skills. Both tests start a stage, then replace data in
 * ClientDataManager.Current, and only then call SetupIngameItem or InitializeSkill, which work
 * from what the player holds at that moment.
 */
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public sealed class ItemStockTests
{
    [Fact]
    public void An_owned_item_is_armed_and_spent_from_the_players_stock_and_a_missing_one_is_offered()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (session, player) = (GameManager.Current, ClientDataManager.Current);
        // A single item lets one stock cover both cases: the first use empties it, and the second
        // request finds nothing.
        player.ItemInfos = [new ItemInfo { ItemID = (int)ItemType.IngameItemOneClear, Count = 1 }];

        session.SetupIngameItem(0);
        game.Step();
        Assert.Equal(GameState.UsingIngameItemOneClear, session.gameState);
        game.TapCell((2, 2));
        game.Step();

        // The use moves Count from 1 to 0 and UseCount from 0 to 1, and the use list reports the
        // same item, id 4, as used once.
        Assert.Equal((0, 1), (player.ItemInfos[0].Count, player.ItemInfos[0].UseCount));
        Assert.Equal([(4, 1)], UserManager.Current.GetItemUseList().Select(item => (item.ItemID, item.Count)));

        // The clear must settle first. Only from InputWait does staying in InputWait show that the
        // second request armed nothing.
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);
        session.SetupIngameItem(0);
        game.Step();
        Assert.Equal(GameState.InputWait, session.gameState);
    }
}

public sealed class SkillChoiceTests
{
    [Fact]
    public void The_stage_takes_the_skills_of_the_playing_characters_worn_costumes_at_their_levels()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (player, skills) = (ClientDataManager.Current, SkillManager.Current);
        // The three costumes are worn together at different levels, so the level found later tells
        // which costume a skill came from.
        player.InitCostumeList([
            new CostumeInfo
            {
                CostumeID = 301,
                Count = 1,
                Level = 3,
                IsEquip = true,
            },
            new CostumeInfo
            {
                CostumeID = 302,
                Count = 1,
                Level = 2,
                IsEquip = true,
            },
            new CostumeInfo
            {
                CostumeID = 401,
                Count = 1,
                Level = 1,
                IsEquip = true,
            },
        ]);

        player.CurrentCharacterID = (int)CharacterType.Waffle;
        skills.InitializeSkill();
        Assert.Equal((101, 3), (skills.CurrentActiveSkillData?.ID, skills.m_activeSkillCostumeLevel));
        Assert.Equal((201, 2), (skills.CurrentPassiveSkillData?.ID, skills.m_passiveSkillCostumeLevel));

        player.CurrentCharacterID = (int)CharacterType.Olive;
        skills.InitializeSkill();
        // The costumes are unchanged and none gives Olive a skill, so the second call must also
        // clear what it had set for Waffle.
        Assert.Equal((null, null), (skills.CurrentActiveSkillData, skills.CurrentPassiveSkillData));
    }
}
