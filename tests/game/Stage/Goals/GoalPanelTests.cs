/*
 * Checks what the goal panel shows: the moves left, a slot for a goal and the goals in the opening
 * banner. The panel displays numbers of its own, apart from the counts in the session's
 * ClearConditionChecker, so tests push values in through its update methods and read labels,
 * animator states and sounds back. The panel is found through UIManager.Current, which needs a
 * running TestGame.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class GoalPanelTests
{
    private static TestGame Board(string moveAndGoals) =>
        TestGame.OnBoard($"{StageSessionTests.Grid}\n\n{moveAndGoals}\ncells plain");

    private static UIClearCondition Panel => UIManager.Current.GetUI<UIClearCondition>(UIType.kClearCondition)!;

    /// <summary>
    /// Hidden slots are searched too, so one that is switched off can be told from one that is
    /// missing, which throws.
    /// </summary>
    private static Node Slot(int index) =>
        Panel.Node.Tree(includeInactive: true).First(node => node.Name == $"Goal{index}");

    /// <summary>What a slot shows: its count, or "check" for a met goal; null when the slot is hidden.</summary>
    internal static string? Shown(Node slot) =>
        !slot.ActiveSelf ? null
        : slot["Check"].ActiveSelf ? "check"
        : slot["TextCount"].Require<Label>().Text;

    private static string? Shown(int slot) => Shown(Slot(slot));

    /// <summary>
    /// A start at 5 warns without a sound. Going from 6 to 5 sounds once and scares the pet, 5 to 4
    /// scares it in silence, and 5 to 7 calms both. During the final matching, 2 moves left raise
    /// no warning. A null animation means the pet is left as it was.
    /// </summary>
    [Theory]
    [InlineData(5, null, false, "Alert", 0, null)]
    [InlineData(6, null, false, "Idle", 0, null)]
    [InlineData(6, 5, false, "Alert", 1, "scared")]
    [InlineData(5, 4, false, "Alert", 0, "scared")]
    [InlineData(5, 7, false, "Idle", 0, "idle")]
    [InlineData(3, 2, true, "Idle", 0, null)]
    public void The_moves_warn_from_five_and_sound_the_alert_only_on_reaching_five(
        int start,
        int? next,
        bool isFinalMatching,
        string state,
        int alertSounds,
        string? petAnimation
    )
    {
        using var game = Board($"moves {start}\ngoal R 9");
        var pet = UIManager.Current.GetUI<UIGame>(UIType.kGame)?.CharacterSkeletonAnimation;
        // Serves as a marker: if "happy" is still playing at the end, the panel did not touch the
        // pet.
        pet?.Play("happy");
        if (next is { } moves)
            Panel.UpdateRemainMoveCount(moves, isFinalMatching);
        game.RunFor(0.1f);

        var count = Panel.Node.Tree(includeInactive: true).First(node => node.Name == UIClearCondition.RemainMovesName);
        Assert.Equal($"{next ?? start}", count.Require<Label>().Text);
        Assert.Equal(state, count.GetInParents<Animator>()!.CurrentState);
        Assert.Equal(alertSounds, game.PlayedSounds.Count(sound => sound == SoundType.in_move_alert));
        if (pet is not null)
            Assert.Equal(petAnimation ?? "happy", pet.Animation);
    }

    [Fact]
    public void Landing_pieces_count_their_slot_down_and_the_last_one_shows_the_check_mark()
    {
        using var game = Board("moves 9\ngoal B 5, R 3");
        Assert.Equal(("5", "3", (string?)null), (Shown(0), Shown(1), Shown(2)));

        var seen = new List<string?>();
        for (var landed = 0; landed < 3; landed++)
        {
            // The panel is told directly and no tile is matched, so these counts are its own: 3
            // goes to 2, to 1 and then to the check mark.
            Panel.DecreaseClearCondition(TileType.Normal, TileColor.Red);
            seen.Add(Shown(1));
            Assert.Equal(AnimatorHash.Tiyong, Slot(1).Require<Animator>().CurrentState);
            game.RunFor(0.5f);
        }

        Assert.Equal(["2", "1", "check"], seen);
        Assert.Equal("5", Shown(0));
        // The last landing sounds the achievement in place of the collect, not on top of it.
        Assert.Equal(
            [SoundType.in_mission_collect, SoundType.in_mission_collect, SoundType.in_mission_achieved],
            game.PlayedSounds.Where(sound => sound is SoundType.in_mission_collect or SoundType.in_mission_achieved)
        );
        // A goal's position is that of its picture, and a colour without a goal gives
        // Vector2.Zero. The middle check keeps the two answers distinct.
        Assert.Equal(Slot(1)["Holder/Picture"].WorldPosition, Panel.GetPosition(TileType.Normal, TileColor.Red));
        Assert.NotEqual(Vector2.Zero, Panel.GetPosition(TileType.Normal, TileColor.Red));
        Assert.Equal(Vector2.Zero, Panel.GetPosition(TileType.Normal, TileColor.Green));
    }

    /// <summary>
    /// A bomb counts for both goals, so the totals fall to 2 and 9, but the panel redraws just the
    /// first slot that fits: "2" and "10", or "9" and "3" with the order turned round.
    /// </summary>
    [Theory]
    [InlineData("bomb 3, power 10", "2", "10")]
    [InlineData("power 10, bomb 3", "9", "3")]
    public void A_destroyed_bomb_updates_the_first_goal_that_counts_it(string goals, string first, string second)
    {
        using var game = Board($"moves 9\ngoal {goals}");
        var session = GameManager.Current;
        Assert.True(session.clearConditionChecker.AddMatchedTile(TileType.Bomb, TileColor.None));

        Panel.UpdateSpecificClearCondition(
            TileType.Bomb,
            TileColor.None,
            session.clearConditionChecker.totalClearCondition
        );
        Assert.Equal((first, second), (Shown(0), Shown(1)));
    }

    [Fact]
    public void An_end_contents_play_numbers_its_stage_by_the_clears_so_far()
    {
        using var game = Board("moves 9\ngoal B 5");
        StageManager.Create().SetCurrentStage(PlayType.kEndContents, 3);
        EndContentManager.Create().EndContentsPlayInfo = new EndContentsPlayInfo { ClearCount = 11 };

        // Stage 3 is passed in, yet the label shows the clears plus one: 11 + 1 = 12.
        Panel.InitializeClearCondition(3, 9, GameManager.Current.clearConditionChecker.totalClearCondition);
        Assert.Equal(
            "12",
            Panel.Node.Tree(includeInactive: true).First(n => n.Name == "TextStage").Require<Label>().Text
        );
    }

    [Fact]
    public void The_stage_fills_the_panel_when_it_loads_and_restarts_and_shows_its_goals_in_the_opening_banner()
    {
        using var game = Board("moves 9\ngoal B 5, R 3");
        var session = GameManager.Current;
        Assert.Same(Panel, session.GoalPanel);

        // Spoils the blue slot, 5 to 4, so that the "5" after the restart proves a refill.
        Panel.DecreaseClearCondition(TileType.Normal, TileColor.Blue);
        session.clearConditionChecker.RemainMoves = 2;
        session.RestartStage();
        Assert.Equal(("5", "3"), (Shown(0), Shown(1)));

        var banner = UIManager.Current.GetUI<UIStartGoalPopup>(UIType.kStartGoalPopup)!;
        game.RunUntil(() => banner.IsActive(), withinSeconds: 3);
        game.RunFor(0.1f);
        // Texts that are not visible are left out, so the two goals are compared whatever the
        // spare entries hold.
        Assert.Equal(
            ["5", "3"],
            banner.ClearConditionText.Where(text => text.Node.ActiveInHierarchy).Select(t => t.Text)
        );
        Assert.False(banner.ClearConditionSprite[2].Node.ActiveSelf);
        Assert.Contains(SoundType.in_panel_in, game.PlayedSounds);

        game.RunUntil(() => !banner.IsActive(), withinSeconds: 3);
        Assert.Contains(SoundType.in_panel_out, game.PlayedSounds);
    }

    [Fact]
    public void The_goal_panel_and_the_heads_up_display_stay_clear_of_the_play_window()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        // The edges of a window centred across the screen: a width of 1000 and a window of 600
        // give 200 and 800.
        var (left, right) = ((Screen.Width - BoardWindow.Size.X) / 2, (Screen.Width + BoardWindow.Size.X) / 2);
        var screens = (UIType[])[UIType.kClearCondition, UIType.kGame];
        // A visible graphic overlaps when it reaches more than 1 past an edge: with the left edge
        // at 200, a right side of 201 passes and 202 does not. The side masks are exempt by name.
        // The var pattern matches any value and merely names the rectangle.
        var overlapping = screens
            .SelectMany(type => ((Component)UIManager.Current.GetUI(type)!).Node.Tree())
            .Where(node => node.Get<Graphic>() is { Enabled: true } && node.Name is not ("LeftMask" or "RightMask"))
            .Where(node =>
                node.ActiveInHierarchy
                && node.ScreenRect() is var rect
                && rect.Right > left + 1
                && rect.Left < right - 1
            )
            .Select(node => node.Name);
        Assert.Empty(overlapping);
    }
}
