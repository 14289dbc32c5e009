/*
 * Checks the nickname rule by itself and then the profile editor from the options tab to the
 * server. The rule is UIProfile.Refusal, which gives the text key of the refusal, or null for a
 * name that is accepted. The long test is one story whose steps depend on their order: a refused
 * name, an accepted change, a confirmation without a change, and a second change that comes too
 * soon. Edit carries out one full round of the editor for most of these steps.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>The profile editor of the options, and the rules of a nickname.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// The lengths sit on the limit: 12 letters pass and 13 do not. An empty name has a message of
    /// its own. The trailing line break is there because a .NET pattern ending in $ would still
    /// match before it, and the Korean name shows that letters are not limited to the Latin ones.
    /// </summary>
    [Theory]
    [InlineData("", "option_ui_messege_inputnick")]
    [InlineData("a", "option_ui_messege_notusenick")]
    [InlineData("abcdefghijkl", null)]
    [InlineData("abcdefghijklm", "option_ui_messege_notusenick")]
    [InlineData("two words", "option_ui_messege_notusenick")]
    [InlineData("hy-phen", "option_ui_messege_notusenick")]
    [InlineData("nora\n", "option_ui_messege_notusenick")]
    [InlineData("under_score", null)]
    [InlineData("고양이집사", null)]
    public void A_nickname_has_2_to_12_letters_digits_or_underscores(string nickname, string? refusal) =>
        Assert.Equal(refusal, UIProfile.Refusal(nickname));

    [Fact]
    public void A_changed_profile_reaches_the_server_once_a_day_and_a_refused_name_never_leaves()
    {
        using var game = MenuHost.ReturningPlayer();
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        var profile = option.Popups.OfType<UIProfile>().Single();
        var player = ClientDataManager.Current;
        var before = player.Nickname;
        // ReturningPlayer has set this key to 1. It is removed so that the 1 read further down can
        // come from the accepted name alone.
        World.Preferences.DeleteKey(UIProfile.NicknamePreference);

        // Typed into the editor of the options, which has no check step, a bad name is still stopped.
        Edit(game, option, profile, "bad name", picture: 0);
        Assert.Contains(Texts.Get("option_ui_messege_notusenick"), game.ShownTexts(profile.Node));
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.Equal(before, player.Nickname);
        // With the nickname key gone, the back key must leave the editor open, so the next steps
        // type into it without clicking FixProfile again.
        game.PressBack();
        game.Settle();
        Assert.True(profile.Node.ActiveSelf);

        // The field still holds the refused name, which would otherwise mix with the typed one.
        profile.NicknameInput.Text = "";
        game.Click(profile.NicknameInput.Node);
        game.Type("Pretzel_fan");
        game.Click(TestGame.Named(profile.Node, "Picture3"));
        game.Click(TestGame.Named(profile.Node, "OK"));
        game.RunUntilAnswered();
        game.Settle();
        Assert.False(profile.Node.ActiveSelf);
        // The picture is kept as the number of its button in text form, so Picture3 becomes "3".
        Assert.Equal(("Pretzel_fan", "3"), (player.Nickname, player.ProfileImage));
        Assert.Contains("Pretzel_fan", game.ShownTexts(option.Node));
        Assert.Equal(1, World.Preferences.GetInt(UIProfile.NicknamePreference));
        // Asks the server through a separate login, so the values cannot simply be the client's
        // own.
        var server = game.ServerState();
        Assert.Equal(("Pretzel_fan", "3"), (server.Nickname, server.ProfileImage));

        // Confirming without a change sends nothing and closes.
        Edit(game, option, profile, "Pretzel_fan", picture: 3);
        Assert.False(profile.Node.ActiveSelf);

        // A new picture within the day is refused here, with the time that is left.
        Edit(game, option, profile, "Pretzel_fan", picture: 5);
        var shown = game.ShownTexts(profile.Node);
        Assert.Contains(Texts.Get("option_ui_messege_nickname_cooltime"), shown);
        // A full day less the moments since the change reads 23:59 and some seconds, so the
        // seconds are left open.
        Assert.Contains(shown, text => text.Contains("23:59:", StringComparison.Ordinal));
        Assert.Equal("3", player.ProfileImage);
    }

    /// <summary>
    /// Fills in and confirms the editor, opening it first if it is closed. After a refusal it is
    /// still open and is used as it stands. The field is clicked before typing because the typed
    /// text goes to the field in focus.
    /// </summary>
    private static void Edit(TestGame game, UIOption option, UIProfile profile, string nickname, int picture)
    {
        if (!profile.Node.ActiveSelf)
        {
            game.Click(TestGame.Named(option.Node, "FixProfile"));
            game.Settle();
        }
        profile.NicknameInput.Text = "";
        game.Click(profile.NicknameInput.Node);
        game.Type(nickname);
        game.Click(TestGame.Named(profile.Node, $"Picture{picture}"));
        game.Click(TestGame.Named(profile.Node, "OK"));
        game.RunUntilAnswered();
        game.Settle();
    }
}
