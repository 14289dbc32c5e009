/*
 * Checks the tutorial steps that point at buttons and other interface elements rather than at
 * cells. While such a step shows, its element is moved under the overlay's pivot, and when it ends
 * the element must return to its exact place. Some steps end with a real click on the element,
 * others with a tap anywhere that clicks nothing. The main scene tests start from a tutorial that
 * shows by itself, call Forget, and start it again by hand to look at it closely.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage.Tutorials;

public class UITutorialTests
{
    private static UITutorial Overlay => UIManager.Current.GetUI<UITutorial>(UIType.kTutorial)!;

    private static bool IsShowing => TutorialManager.Current.IsShowingTutorial;

    /// <summary>
    /// A point near the corner of the screen, away from the elements that the steps show.
    /// </summary>
    private static readonly Vector2 s_corner = new(40, 40);

    /// <summary>A button of the scene's UI.</summary>
    private static Node Button(string name, Node parent, Action onClick)
    {
        var button = Kit.Clickable(Kit.Plate("ui/kit/card", 120, 90), onClick).Named(name);
        parent.Holding(button);
        return button;
    }

    /// <summary>The main screen of a new player, whose first tutorial shows by itself.</summary>
    private static TestGame MainSceneOfNewPlayer()
    {
        var game = new TestGame(TestGame.Options(hasSeenTutorials: false));
        game.GoTo(SceneType.kMain);
        game.RunUntil(() => IsShowing, withinSeconds: 2);
        return game;
    }

    /// <summary>Skips the tutorial that shows and lets it be shown again.</summary>
    private static void Forget()
    {
        // Both parts are needed: the skip takes the overlay down and puts the element back, and
        // clearing the list lets CheckAndStartTutorial accept the same key again.
        TutorialManager.Current.SkipTutorial(false);
        UserManager.Current.SeenTutorialList.Clear();
    }

    [Fact]
    public void A_new_player_is_shown_the_play_button_which_one_tap_both_presses_and_ends_the_step_with()
    {
        using var game = MainSceneOfNewPlayer();
        var play = World.Scene.Find("PlayButton")!;
        Assert.True(play.IsWithin(Overlay.OverUIPivot));
        Forget();
        Assert.False(play.IsWithin(Overlay.OverUIPivot));
        // Taken after Forget, while the button rests in its own parent. Taken earlier, it would
        // record the overlay's pivot instead.
        var (parent, place) = (play.Parent, (play.SiblingIndex, play.WorldPosition, play.Size));

        Assert.True(TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.MainScene, 1, false));
        Assert.False(Overlay.IsSkipShown);
        Assert.False(Overlay.IsTouchBlocked);
        Assert.Equal(AnimatorHash.Touch, Overlay.FingerState);
        Assert.True(play.IsWithin(Overlay.OverUIPivot));
        // The button has a new parent, yet must not appear to move on the screen.
        Assert.Equal(place.WorldPosition, play.WorldPosition);

        // Neither a tap elsewhere nor a press that only ends on the button clicks it, so neither ends the step.
        game.Click(s_corner);
        game.PressBack();
        // The press starts in the corner and is released over the button. A click needs both on
        // the same node.
        game.Drag(s_corner, play.ScreenRect().Center);
        Assert.True(IsShowing);
        Assert.False(UIManager.Current.GetUI(UIType.kStagePopup)!.IsActive());

        // One tap does two things: it ends the step and opens the stage popup as it would without
        // a tutorial.
        game.Click(play);
        Assert.False(IsShowing);
        Assert.False(Overlay.IsActive());
        Assert.True(UIManager.Current.GetUI(UIType.kStagePopup)!.IsActive());
        Assert.Same(parent, play.Parent);
        // The sibling index counts too, since a button put back last among its siblings could be
        // drawn or laid out differently.
        Assert.Equal(place, (play.SiblingIndex, play.WorldPosition, play.Size));
        Assert.Contains(
            TutorialManager.GetKey(1, TutorialManager.StartType.MainScene),
            UserManager.Current.SeenTutorialList
        );
        Assert.False(TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.MainScene, 1, false));
    }

    [Fact]
    public void A_step_names_its_element_or_gives_its_path_in_the_scene()
    {
        using var game = MainSceneOfNewPlayer();
        Forget();
        var play = World.Scene.Find("PlayButton")!;
        List<string> names = [];
        // Walks from the button up to the root and puts each name in front, so the list reads from
        // the root down.
        for (var node = play; node is not null; node = node.Parent)
            names.Insert(0, node.Name);

        Assert.Same(play, TutorialManager.FindTarget("PlayButton"));
        Assert.Same(play, TutorialManager.FindTarget(string.Join('/', names)));
        // The path is also accepted without the name of the root.
        Assert.Same(play, TutorialManager.FindTarget(string.Join('/', names.Skip(1))));
        // A path must match as a whole. That its last name exists in the scene is not enough.
        Assert.Null(TutorialManager.FindTarget("Nowhere/PlayButton"));
    }

    [Fact]
    public void A_step_whose_element_is_missing_ends_on_any_tap_rather_than_never()
    {
        using var game = MainSceneOfNewPlayer();
        Forget();
        // The tutorial data still asks for "PlayButton", so its lookup now finds nothing.
        World.Scene.Find("PlayButton")!.Name = "Elsewhere";
        Assert.True(TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.MainScene, 1, false));
        Assert.False(Overlay.IsFingerShown);
        // With the button present this step lets touches through to it. Without one, the overlay
        // takes the touches itself, so that a tap can end the step.
        Assert.True(Overlay.IsTouchBlocked);

        game.Click(s_corner);
        Assert.False(IsShowing);
    }

    [Fact]
    public void The_item_steps_take_any_tap_without_clicking_and_the_last_one_holds_touches_for_its_wait_before_the_oranges()
    {
        using var game = TestGame.In(SceneType.kGame, TestGame.Options(hasSeenTutorials: false));
        game.Load(BotStage.Load(BotStage.Normal, 8, 8)[0].Spec);
        var clicks = 0;
        var row = Kit.Row(gap: 20).Named("Items");
        World.Scene.Find(UIManager.RootName)!["Canvas"].Holding(row.Anchored(Anchor.Bottom, 0, 80));
        // The steps find their elements by name, so three plain buttons called ItemSlot0 to
        // ItemSlot2 are enough. They share one counter, which shows whether a tap got through.
        var slots = Enumerable.Range(0, 3).Select(i => Button($"ItemSlot{i}", row, () => clicks++)).ToArray();
        // Lets a frame pass so that the row is laid out before the tutorial takes a slot out of
        // it.
        game.Step();
        var layout = row.Require<LayoutGroup>();

        Assert.True(TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.GameScene, 8, false));
        Assert.True(Overlay.IsTouchBlocked);
        Assert.True(Overlay.IsSkipShown);
        // The layout is off while a slot is lifted out. Otherwise the remaining slots would close
        // the gap.
        Assert.False(layout.Enabled);
        // Pointing down from above turns the finger over, and not the text.
        Assert.Equal(new Vector2(1, -1), Overlay.FingerScale);
        Assert.Equal(Vector2.One, Overlay.Node.Scale);

        foreach (var slot in slots)
        {
            Assert.True(slot.IsWithin(Overlay.OverUIPivot));
            game.Click(slot);
        }
        Assert.Equal(0, clicks);
        Assert.True(layout.Enabled);
        Assert.All(slots, slot => Assert.Same(row, slot.Parent));
        // The slots are back in their first order, not merely under the same parent.
        Assert.Equal(slots, row.Children);

        Assert.True(IsShowing);
        // The third tap starts a wait in which a full-screen node takes the touches. It is still
        // there right after the tap and gone 0.35 seconds later.
        Assert.True(World.Scene.Find(UIManager.RootName)!["TopmostCanvas/AlphaTouchDisable"].ActiveSelf);
        game.RunFor(0.35f);
        Assert.False(World.Scene.Find(UIManager.RootName)!["TopmostCanvas/AlphaTouchDisable"].ActiveSelf);

        // Then the stage's oranges, in a picture that any tap ends.
        Assert.True(IsShowing);
        Assert.False(Overlay.IsFingerShown);
        game.Click(s_corner);
        Assert.False(IsShowing);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(102, false)] // an active skill that collects yellow
    [InlineData(101, true)] // an active skill that collects red
    public void The_skill_tutorial_of_stage_7_shows_only_with_a_skill_that_collects_red(int skill, bool shows)
    {
        using var game = TestGame.In(SceneType.kGame, TestGame.Options(hasSeenTutorials: false));
        game.Load(BotStage.Load(BotStage.Normal, 7, 7)[0].Spec);
        SkillManager.Current.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(skill);

        // The return value and the overlay have to agree: a refused tutorial must leave nothing on
        // show.
        Assert.Equal(
            shows,
            TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.GameScene, 7, false)
        );
        Assert.Equal(shows, IsShowing);
    }
}
