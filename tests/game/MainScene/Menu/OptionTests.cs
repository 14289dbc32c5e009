/*
 * Drives the options tab by clicks and the back key, then checks what the screen shows against the
 * managers and preferences behind it. The tests start from MenuHost.ReturningPlayer, open the tab
 * with OpenMenu and pick the popup they need out of UIOption.Popups by its type. A closed popup
 * stays in that list, so one reference serves a whole test and Node.ActiveSelf tells whether it is
 * open. The managers are reached through their static Current, so the game has to exist before
 * they are read.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>The options tab: its switches, which are on while their feature is off, and the language chooser.</summary>
public sealed class OptionTests
{
    /// <summary>
    /// The switches are inverted: with the music on, the Bgm toggle reads off, and clicking it
    /// stores 0 for the music.
    /// </summary>
    [Fact]
    public void The_switches_mute_and_the_first_fill_of_the_tab_opens_no_consent_card()
    {
        using var game = MenuHost.ReturningPlayer();
        // Set before the menu opens, so that the tab is filled with notifications off and the
        // later click on Push is the one that turns them on.
        ClientDataManager.Current.SetPush(false);
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        var consent = option.Popups.OfType<UINotiAgree>().Single();
        // Filling the tab sets the toggles from the stored state, and that must not count as the
        // player asking for notifications.
        Assert.False(consent.Node.ActiveSelf);
        Assert.True(SoundManager.Current.IsBGMOn());
        Assert.False(TestGame.Named(option.Node, "Bgm").Require<Toggle>().IsOn);

        game.Click(TestGame.Named(option.Node, "Bgm"));
        Assert.False(SoundManager.Current.IsBGMOn());
        // The fallback of 1 makes a missing key fail here, so the click must really have stored 0.
        Assert.Equal(0, World.Preferences.GetInt("Bgm", 1));

        // The switch is on while notifications are off; switching it off turns them on and asks for consent.
        game.Click(TestGame.Named(option.Node, "Push"));
        game.Settle();
        Assert.True(ClientDataManager.Current.PushOn);
        Assert.Equal(1, World.Preferences.GetInt("Push"));
        Assert.True(consent.Node.ActiveSelf);
        // The card dates the consent by the server clock shown in local time. The comparison stops
        // at the minute, so whatever follows it in the text is left open.
        var local = TimeUtility.ServerBaseUtcNow.ToLocalTime();
        Assert.Contains(
            game.ShownTexts(consent.Node),
            text => text.StartsWith(local.ToString("yyyy.MM.dd HH:mm"), StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Goes through the same chooser three times: left by the back key, confirmed without a choice,
    /// and confirmed with Japanese.
    /// </summary>
    [Fact]
    public void The_language_chooser_closes_alone_on_the_back_key_and_on_the_same_language_and_restarts_on_another()
    {
        using var game = MenuHost.ReturningPlayer();
        var menu = game.OpenMenu(UIMainPopup.toggleType.kSetting);
        var chooser = menu.UIOption.Popups.OfType<UILanguage>().Single();

        game.Click(TestGame.Named(menu.Node, "Language"));
        game.Settle();
        game.PressBack();
        game.Settle();
        Assert.False(chooser.Node.ActiveSelf);
        // The back key must be used up by the chooser and not close the menu under it as well.
        Assert.True(menu.IsActive());

        game.Click(TestGame.Named(menu.Node, "Language"));
        game.Settle();
        game.Click(TestGame.Named(chooser.Node, "OK"));
        game.Settle();
        // Still being in the main scene shows that confirming the current language did not restart
        // the game.
        Assert.Equal(SceneType.kMain, SceneManager.Current.CurrentScene);
        Assert.False(chooser.Node.ActiveSelf);

        game.Click(TestGame.Named(menu.Node, "Language"));
        game.Settle();
        // The chooser's entries are nodes named after the SupportLanguage members, so nameof finds
        // the right one.
        game.Click(TestGame.Named(chooser.Node, nameof(SupportLanguage.kJapanese)));
        Assert.Equal(SupportLanguage.kJapanese, chooser.CurrentLanguage);
        game.Click(TestGame.Named(chooser.Node, "OK"));
        // Picking alone changes just the chooser; it is OK that leads to the login scene, which is
        // waited for because the change of scene takes time.
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kLogin);
        Assert.Equal(SupportLanguage.kJapanese, LogicDataManager.Current.StringBagStorage.CurrentLanguage);
        Assert.Equal((int)SupportLanguage.kJapanese, World.Preferences.GetInt(StringBagStorage.LanguagePreference));
    }

    [Fact]
    public void Copying_the_id_fills_the_clipboard_events_are_not_ready_and_the_data_reset_forgets_the_account_for_a_new_guest()
    {
        using var game = MenuHost.ReturningPlayer();
        // Kept from before the reset, to tell an untouched account from a wiped one and the old
        // account from the new guest's.
        var account = UserManager.Current.UserProperty.userID;
        var menu = game.OpenMenu(UIMainPopup.toggleType.kSetting);

        game.Click(TestGame.Named(menu.Node, "CopyUID"));
        // Checked first, because an empty id would equal an empty clipboard and the copy would
        // seem to work.
        Assert.False(string.IsNullOrEmpty(ClientDataManager.Current.CSID));
        Assert.Equal(ClientDataManager.Current.CSID, World.Platform.Clipboard);
        // Events have no page yet: the button says so and goes nowhere.
        game.Click(TestGame.Named(menu.Node, "Events"));
        Assert.Equal(["Coming soon!"], game.ShownTexts(game.Find<UIToastMessage>().Node));
        Assert.True(menu.IsActive());

        // Cancel keeps everything; OK wipes the device's account and starts again from the login.
        var reset = menu.UIOption.Popups.OfType<UIDrawGame>().Single();
        game.Click(TestGame.Named(menu.Node, "DrawGame"));
        game.Settle();
        game.Click(TestGame.Named(reset.Node, "Cancel"));
        game.Settle();
        Assert.False(reset.Node.ActiveSelf);
        Assert.Equal(account, UserManager.Current.UserProperty.userID);

        game.Click(TestGame.Named(menu.Node, "DrawGame"));
        game.Settle();
        game.Click(TestGame.Named(reset.Node, "OK"));
        game.RunUntilLoginScreen();
        // Read at the login screen, before LogIn joins again and fills the id with a new one.
        Assert.True(string.IsNullOrEmpty(UserManager.Current.UserProperty.userID));

        // The device has no account left to log in with: it joins as a new guest.
        game.LogIn();
        Assert.NotEqual(account, UserManager.Current.UserProperty.userID);
    }
}
