/*
 * Opens the pause popup over a board with two goals, checks its texts, and then takes both ways
 * out: Continue closes it and the stage goes on, Exit ends the stage in GameOver. Both openings
 * are expected to show the same popup object, since the Exit button is looked up through the first
 * reference.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Stage;

public class PausePopupTests
{
    [Fact]
    public void The_pause_popup_counts_every_goal_says_a_life_is_at_stake_and_leaving_loses_the_stage()
    {
        // The goal "R 0" has nothing left to collect but must still be listed, which gives "14"
        // and "0".
        using var game = TestGame.OnBoard($"{StageSessionTests.Grid}\n\nmoves 9\ngoal G 14, R 0\ncells plain");
        var popup = UIManager.Current.Open<UIStageExitPopup>(UIType.kStageExitPopup)!;
        popup.SetInfo(isFail: false);
        game.RunFor(0.5f);

        Assert.Equal(
            ["14", "0"],
            popup
                .Node.Tree()
                .Where(node => node.Name.StartsWith("MissionItemImage", StringComparison.Ordinal))
                .Select(node => node["TextCount"].Require<Label>().Text)
        );
        // With isFail false the popup must warn of a lost life and not of a lost chance.
        Assert.Contains(Texts.Get("pause.lostlife"), game.ShownTexts());
        Assert.DoesNotContain(Texts.Get("pause.lostchance"), game.ShownTexts());

        game.Click(popup.Node.Tree().Single(node => node.Name == "Continue"));
        game.RunFor(0.5f);
        Assert.False(popup.IsActive());
        Assert.NotEqual(GameState.GameOver, GameManager.Current.gameState);

        UIManager.Current.Open<UIStageExitPopup>(UIType.kStageExitPopup)!.SetInfo(isFail: false);
        game.RunFor(0.5f);
        game.Click(popup.Node.Tree().Single(node => node.Name == "Exit"));
        Assert.Equal(GameState.GameOver, GameManager.Current.gameState);
    }
}
