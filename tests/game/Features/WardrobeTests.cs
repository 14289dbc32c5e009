/*
 * Drives the wardrobe screen, and in one test the stage popup's pet arrows, by clicking nodes of a
 * running game and reading back what is drawn. Three tests run on a ServerGame session: they
 * click, wait with RunUntilAnswered, check the client, and then compare it with what a fresh login
 * returns. The other two start TestGame in the main scene and write the costume list straight into
 * ClientDataManager, so they cover only what the screen makes of that data. The helpers at the end
 * open the screen and find its nodes by name.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Net;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class WardrobeTests
{
    // The welcome week's first day gives Waffle's sailor cap, one copy at level 1.
    private const int SailorCap = 301;
    /// <summary>
    /// The gold that the step from level 1 to level 2 takes. The test first holds one less than
    /// this, so that the upgrade is refused, and later checks that exactly this much is gone.
    /// </summary>
    private const int FirstUpgradeCost = 100;

    [Fact]
    public void A_costume_put_on_and_upgraded_and_a_new_pet_are_what_the_server_holds_and_the_home_shows()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        // The stage session records a clear on the client; here the server alone heard of them.
        for (var stage = 1; stage <= 6; stage++)
            session.ClearStage(stage);
        player.LastClearedStage = 6;
        // Goes through the home's own button, because the end of the test looks at the pets of
        // that home.
        var wardrobe = OpenFromHome(game);

        game.Click(wardrobe.GetCostumeItem(SailorCap)!.Node);
        game.Click(Part(wardrobe, "PutOn"));
        session.RunUntilAnswered();
        Assert.False(wardrobe.DetailPanel.IsShown);
        Assert.Equal("cast/costumes/sailor_cap-hat", PetView(wardrobe).Skin.PictureIn("hat")?.Name);
        // The check mark is looked up on a newly fetched item, so it reflects the panel as it
        // stands after the answer.
        Assert.True(wardrobe.GetCostumeItem(SailorCap)!.Node["Face/GradeBG/CheckMark"]!.ActiveSelf);

        game.Click(wardrobe.GetCostumeItem(SailorCap)!.Node);
        game.Click(Part(wardrobe, "Upgrade"));
        // Kept so that the purse can be put back after the refused try. Only the client's number
        // is changed in between, and the last comparison with the server's gold relies on it being
        // restored.
        var gold = player.Coin;
        player.Coin = FirstUpgradeCost - 1;
        game.Click(Part(wardrobe, "UpgradeConfirm"));
        // Checked straight after the click, before any time passes, to show that the refused
        // upgrade sent no request.
        Assert.True(NetworkManager.Current.IsIdle);
        // One gold short, the shop offers more instead, over the confirmation.
        var shop = UIManager.Current.GetUI(UIType.kShopPopup)!;
        Assert.True(shop.IsActive() && wardrobe.DetailPanel.IsUpgradePanelShown);
        // The shop covers the confirmation, so it has to be closed and settled before the second
        // click can reach the same button.
        shop.Close();
        game.Settle();
        player.Coin = gold;
        game.Click(Part(wardrobe, "UpgradeConfirm"));
        session.RunUntilAnswered();
        var close = Part(wardrobe.DetailPanel.Node, "Close");
        // After the answer the panel holds its Close button back for a while. It cannot be clicked
        // at once, but 3.3 seconds of game time later it can.
        Assert.False(close.CanBeClicked());
        game.RunFor(3.3f);
        Assert.True(close.CanBeClicked());
        Assert.Equal(("Lv.2", gold - FirstUpgradeCost), (Text(wardrobe.DetailPanel.Node, "Level"), player.Coin));
        game.Click(close);

        game.Click(PetTab(wardrobe, CharacterType.Olive));
        Assert.True(wardrobe.NoSkillDialog.ActiveSelf);
        game.Click(Part(wardrobe, "Confirm"));
        session.RunUntilAnswered();
        // The answer alone does not close the wardrobe in the same moment, so the game runs on
        // until it has gone.
        game.RunUntil(() => !wardrobe.IsActive());

        Assert.Equal((int)CharacterType.Olive, player.CurrentCharacterID);
        Assert.Contains(SoundType.out_costume_dressing, game.PlayedSounds);
        Assert.Contains(SoundType.out_costume_upgrade, game.PlayedSounds);
        // Olive is the current pet by now, so Waffle is looked for among the home's slots and
        // recognised by its head picture. A slot without a view gives null, which never equals
        // that name and so drops out.
        var waffleAtHome = World
            .Scene.FindAll<HousingCharacterSlot>()
            .Select(slot => slot.Node.GetInChildren<RigPlayer>())
            .Where(view => view?.Skin.PictureIn("head")?.Name == "cast/rigs/waffle/head");
        Assert.Contains(waffleAtHome, view => view!.Skin.PictureIn("hat")?.Name == "cast/costumes/sailor_cap-hat");
        // A fresh login reads the server's own record, so a change that was made on the client
        // alone would show up as a difference here.
        var server = session.LogInAfresh();
        var cap = server.CostumeList.Single(costume => costume.CostumeID == SailorCap);
        Assert.Equal(
            ((int)CharacterType.Olive, true, 2, 0, player.Coin),
            (server.CurrentCharacter, cap.IsEquip, cap.Level, cap.Count, server.Gold)
        );
    }

    [Fact]
    public void A_change_of_pet_that_fails_leaves_the_wardrobe_open_with_the_message_in_sight_and_a_retry_goes_on()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        var wardrobe = Open(game);
        game.Click(PetTab(wardrobe, CharacterType.Clover));

        var server = NetworkConfig.RequestUrl;
        // The peer is disposed as soon as its address has been taken, so the address stays valid
        // in form while nobody answers there, and the request sent by Confirm fails.
        using (var down = new ScriptedPeer())
            NetworkConfig.RequestUrl = down.Url;
        game.Click(Part(wardrobe, "Confirm"));
        game.RunUntil(() => game.Find<UIMessagePopup>().IsActive());
        game.Settle();

        var retry = Texts.Get("error.message.network1.button");
        // The zoom overlay would cover the message, so it must have ended for the retry button to
        // be in sight.
        Assert.False(EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
        // The last label with the retry text is taken. The label itself is not what takes the
        // click, so the loop climbs from it to the nearest node that carries a Control.
        var retryButton = World.Scene.FindAll<Label>().FindLast(label => label.Text == retry)!.Node;
        while (retryButton.Get<Control>() is null)
            retryButton = retryButton.Parent!;
        Assert.True(retryButton.CanBeClicked());
        Assert.True(wardrobe.IsActive());
        // Choosing the tab and pressing Confirm must not change the current pet before the server
        // has agreed.
        Assert.Equal((int)CharacterType.Waffle, session.Player.CurrentCharacterID);

        // The working address goes back before the retry, so that the repeated request can succeed
        // without the pet being chosen again.
        NetworkConfig.RequestUrl = server;
        game.Click(retry);
        session.RunUntilAnswered();
        game.RunUntil(() => !wardrobe.IsActive());
        Assert.Equal((int)CharacterType.Clover, session.Player.CurrentCharacterID);
        Assert.Equal((int)CharacterType.Clover, session.LogInAfresh().CurrentCharacter);
    }

    [Fact]
    public void A_pet_chosen_with_the_stage_popups_arrows_is_the_one_that_the_server_hands_back()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        var popup = UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)!;
        popup.SetInfo(PlayType.kNormal, 1);
        game.Settle();

        // Both arrows are pressed before the test waits for answers, so the second choice, Olive,
        // has to be the one that stays on the client and on the server.
        game.Click(popup.Node["Frame/CharacterBack/ButtonRight"]);
        game.Click(popup.Node["Frame/CharacterBack/ButtonRight"]);
        session.RunUntilAnswered();

        Assert.Equal((int)CharacterType.Olive, player.CurrentCharacterID);
        Assert.Equal(player.CurrentCharacterID, session.LogInAfresh().CurrentCharacter);
    }

    [Fact]
    public void Owned_costumes_come_first_in_the_chosen_order_and_a_new_mark_shows_in_one_fill_only()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        // Waffle's hats: 301 (one star) and 303 (two stars); Pretzel's clothes: 402 (one star) and 403 (two stars).
        player.InitCostumeList([
            new CostumeInfo
            {
                CostumeID = 303,
                Level = 2,
                Count = 0,
            },
            new CostumeInfo
            {
                CostumeID = 301,
                Level = 2,
                Count = 1,
            },
            new CostumeInfo
            {
                CostumeID = 402,
                Level = 1,
                Count = 0,
            },
        ]);
        // Emptied first, so that 303 is the one costume marked as new, whatever stood in the list
        // before.
        player.NewCostumeIDList.Clear();
        player.AddNewCostumeInfo(303);
        var wardrobe = Open(game);
        var panel = wardrobe.CostumePanel;
        Assert.Equal([303, 301], Shown(panel));
        Assert.Equal(
            [true, false],
            panel.CostumeItems.Take(2).Select(item => item.Node["Face/GradeBG/NewMark"]!.ActiveSelf)
        );

        // Both hats are at level 2, so the level alone cannot decide between them, and the
        // expected order shows how the tie falls: 301 comes first.
        panel.OnClickSortType((int)CostumeSortType.Level);
        Assert.Equal([301, 303], Shown(panel));
        // The first fill showed the mark on 303. Sorting fills the panel again, and by then the
        // mark has been used up.
        Assert.False(panel.GetCostumeItem(303)!.Node["Face/GradeBG/NewMark"]!.ActiveSelf);
        panel.OnClickSortType((int)CostumeSortType.Get);
        Assert.Equal([301, 303], Shown(panel));
        panel.OnClickSortType((int)CostumeSortType.Grade);
        Assert.Equal([303, 301], Shown(panel));

        game.Click(PetTab(wardrobe, CharacterType.Pretzel));
        game.Click(Part(wardrobe, "ui_costume_tab_body"));
        // Grade was the last order chosen and 403 has more stars, yet 402 leads because it is
        // owned. The next check finds 403 grayed.
        Assert.Equal([402, 403], Shown(panel));
        Assert.Equal([false, true], panel.CostumeItems.Take(2).Select(item => item.GrayItem));
        Assert.Equal(2, panel.CostumeItems.Count);
        game.Click(Part(wardrobe, "ui_costume_tab_onepiece"));
        Assert.Equal([404], Shown(panel));
        // The item views are reused between fills. The body tab needed two and this tab needs one,
        // so the second view stays in the list but is switched off.
        Assert.False(panel.CostumeItems[1].Node.ActiveSelf);
    }

    [Fact]
    public void The_pet_shows_the_skills_of_the_first_two_that_it_wears_and_the_panel_those_of_one_costume()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        // Waffle's bee suit has two skills; worn after the cap, it replaces it and its shirt.
        player.InitCostumeList([
            new CostumeInfo
            {
                CostumeID = 301,
                Level = 5,
                Count = 9,
                IsEquip = true,
            },
            new CostumeInfo
            {
                CostumeID = 302,
                Level = 1,
                Count = 0,
                IsEquip = true,
            },
            new CostumeInfo
            {
                CostumeID = 304,
                Level = 1,
                Count = 0,
            },
        ]);
        var wardrobe = Open(game);
        // The cap and the shirt bring one skill each, which fills both cards.
        Assert.Equal([true, true], wardrobe.SkillInformationDialogs.Select(card => card.Node.ActiveSelf));
        Assert.False(wardrobe.NoSkillDialog.ActiveSelf);

        // At the top level nothing can be upgraded, whatever the copies.
        game.Click(wardrobe.GetCostumeItem(301)!.Node);
        Assert.Equal("(9/4)", Text(wardrobe.DetailPanel.Node, "Count"));
        // Here both forms of the button are hidden, unlike the costume that is not owned further
        // down, which shows the disabled form.
        Assert.False(Part(wardrobe, "Upgrade").ActiveSelf || Part(wardrobe, "UpgradeDisabled").ActiveSelf);
        Assert.True(Part(wardrobe, "TakeOff").ActiveSelf);
        game.Click(Part(wardrobe.DetailPanel.Node, "Close"));

        // The suit is equipped in the data and not by a click, so the screen has to be told to
        // fill its skill cards again. Both cards stay on, now with the suit's two skills.
        player.Equip(LogicDataManager.Current.CostumeDataStorage.GetCostumeData(304)!);
        wardrobe.UpdateSkillDialog();
        Assert.Equal([true, true], wardrobe.SkillInformationDialogs.Select(card => card.Node.ActiveSelf));
        Assert.Equal([304], player.EquippedCostume[CharacterType.Waffle]);

        // A costume not owned shows level 1 with no copies, and neither put-on nor upgrade can be pressed.
        game.Click(Part(wardrobe, "ui_costume_tab_onepiece"));
        // With the list emptied nothing is owned or worn. The refresh still lists 304, since the
        // panel also shows costumes that the player lacks.
        player.InitCostumeList([]);
        wardrobe.RefreshCostumePanel();
        game.Click(wardrobe.GetCostumeItem(304)!.Node);
        Assert.Equal(
            ("Lv.1", "(0/1)"),
            (Text(wardrobe.DetailPanel.Node, "Level"), Text(wardrobe.DetailPanel.Node, "Count"))
        );
        Assert.True(Part(wardrobe, "PutOnDisabled").ActiveSelf && Part(wardrobe, "UpgradeDisabled").ActiveSelf);
        Assert.False(Part(wardrobe, "PutOn").ActiveSelf);
        Assert.True(wardrobe.NoSkillDialog.ActiveSelf);
    }

    /// <summary>
    /// Opens the screen directly through UIManager, for tests that do not depend on the way there
    /// from the home.
    /// </summary>
    private static UICostume Open(TestGame game)
    {
        var wardrobe = UIManager.Current.Open<UICostume>(UIType.kCostume)!;
        game.Settle();
        return wardrobe;
    }

    /// <summary>
    /// Takes the player's way, through the home's costume button. The wardrobe becomes active while
    /// the zoom overlay may still be on, so both conditions are awaited before a test starts to
    /// click.
    /// </summary>
    private static UICostume OpenFromHome(TestGame game)
    {
        game.Find<UIMain>().Open();
        game.RunFor(0.1f);
        game.Click(TestGame.Named(game.Find<UIMain>().Node, "CostumeButton"));
        var wardrobe = game.Find<UICostume>();
        game.RunUntil(() => wardrobe.IsActive() && !EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
        game.Settle();
        return wardrobe;
    }

    private static Node Part(UICostume wardrobe, string name) => Part(wardrobe.Node, name);

    private static Node Part(Node root, string name) => TestGame.Named(root, name);

    /// <summary>
    /// The tabs' nodes are named after the members of CharacterType, so the enum's text is enough
    /// to find one.
    /// </summary>
    private static Node PetTab(UICostume wardrobe, CharacterType pet) => Part(wardrobe, pet.ToString());

    private static RigPlayer PetView(UICostume wardrobe) => Part(wardrobe, "Character").Require<RigPlayer>();

    private static string Text(Node root, string name) => Part(root, name).GetInChildren<Label>()!.Text;

    /// <summary>
    /// The costume IDs in panel order, without the views that are left over from a longer fill and
    /// switched off.
    /// </summary>
    private static List<int> Shown(UICostumePanel panel) =>
        [.. panel.CostumeItems.Where(item => item.Node.ActiveSelf).Select(item => item.CurrentCostumeData.ID)];
}
