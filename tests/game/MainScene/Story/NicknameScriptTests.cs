/*
 * Plays the naming script of a new player, from its question through the profile panel to the
 * stored nickname. The test taps the script forward, checks that the open panel holds it in place,
 * then fills the panel in and taps on to the end. A fresh login confirms that the server has the
 * name.
 */
using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Tests;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.MainScene.Story;

public sealed class NicknameScriptTests
{
    [Fact]
    public void The_nickname_script_waits_on_its_question_until_a_nickname_is_set_and_has_no_skip()
    {
        // Introduced to the first chapter, but not yet named.
        var options = TestGame.Options(hasSettledIn: false);
        // With chapter 0 marked as introduced, the naming script is the one that comes up.
        options.Preferences.SetInt(QuestManager.SeenNewChapterKey, 0);
        using var session = ServerGame.Start(options);
        var game = session.Game;
        var quest = game.Find<UIQuest>();
        game.RunUntil(() => quest.IsActive() && quest.Script?.ID == UIQuest.kNickNameScriptID);
        var profile = quest.Node.Tree(includeInactive: true).Single(node => node.Name == nameof(UIProfile));

        // The question counts as reached only once its line has finished typing, because a tap
        // before that would merely complete the line.
        for (
            var taps = 0;
            quest.CurrentStringBagID != UIQuest.kProfileStringKeyValue || quest.DialogPanel.IsTypingNow;
            taps++
        )
        {
            Assert.True(taps < 10);
            Tap(game, quest);
        }
        Assert.False(quest.IsSkipShown);
        Tap(game, quest);
        Assert.True(profile.ActiveSelf);
        // A tap beside the panel does not get past the question.
        Tap(game, quest);
        Assert.Equal(UIQuest.kProfileStringKeyValue, quest.CurrentStringBagID);

        profile.Require<UIProfile>().NicknameInput.Text = "Marlo";
        game.Click(Named(profile, "Check"));
        game.RunFor(0.5f);
        game.Click(Named(profile, "OK"));
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        Assert.False(profile.ActiveSelf);
        for (var taps = 0; quest.IsActive() && taps < 40; taps++)
            Tap(game, quest);

        Assert.False(quest.IsActive());
        Assert.Equal(1, World.Preferences.GetInt(UIQuest.kProfileStringKeyValue));
        Assert.Equal("Marlo", session.LogInAfresh().Nickname);
    }

    private static void Tap(TestGame game, UIQuest quest)
    {
        game.Click(quest.Node["TouchScreen"]);
        game.RunFor(0.3f);
    }

    /// <summary>
    /// Several nodes may share a name, so this takes the last active one in tree order and throws
    /// when there is none.
    /// </summary>
    private static Node Named(Node root, string name) =>
        root.Tree(includeInactive: true).Last(node => node.Name == name && node.ActiveInHierarchy);
}
