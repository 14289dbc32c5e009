/*
 * Drives a seeded Monkey through the game or the editor and judges each run by the scenes it
 * reached; a second test jams the UI on purpose to show that a stuck run ends in a MonkeyFault.
 */
using Mellowtail.App;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Tools;

/// <summary>Random input over the whole game and over the editor: no fault, and no screen that input cannot leave.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1, false, 3000, new[] { "LoginScene", "MainScene", "GameScene" })]
    [InlineData(2, false, 3000, new[] { "LoginScene", "MainScene", "GameScene" })]
    [InlineData(1, true, 2000, new[] { "StageEditorScene", "GameScene" })]
    public void A_monkey_wanders_through_the_scenes_without_a_fault_or_a_dead_end(
        int seed,
        bool inEditor,
        int actions,
        string[] scenes
    )
    {
        using var monkey = new Monkey(seed, inEditor);
        monkey.Run(actions);

        // A place key begins with its scene name and a space, so the first word is enough; extra
        // scenes are allowed, missing ones fail.
        var visited = monkey.Places.Keys.Select(place => place.Split(' ')[0]).ToHashSet();
        Assert.Superset(scenes.ToHashSet(), visited);
    }

    [Fact]
    public void A_touch_lock_that_is_never_lifted_is_found_as_a_dead_end()
    {
        using var monkey = new Monkey(seed: 3, inEditor: false);
        monkey.Game.RunUntilLoginScreen();
        UIManager.Current.TouchDisable();

        // The run must outlast StuckActions, or it would end before the dead end could be
        // declared.
        var fault = Assert.Throws<MonkeyFault>(() => monkey.Run(Monkey.StuckActions + 100));
        Assert.Contains("have not left LoginScene", fault.Message);
    }
}
