/*
 * Moves the strip of areas by dragging and by setting its position, and checks which area is in
 * focus and where the player may go. Open prepares a player with chapters 0 and 1 playable, and
 * Scroll and Button reach into the nodes of the strip. CurrentHousingIndex counts from 1 while
 * chapters count from 0, so index 2 stands for chapter 1. The four areas rest at 0, 1/3, 2/3 and 1
 * of the scroll position. While the strip glides to one of them its ScrollView is disabled, which
 * the tests use to see a glide begin and end.
 */
using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class NavigatorTests
{
    // Pulled this far to the left, slowly, the strip comes to rest with the next area in focus.
    private static readonly Vector2 s_from = new(900, 375);
    /// <summary>
    /// Lies 480 to the left of the start at the same height, so the drag is purely sideways.
    /// </summary>
    private static readonly Vector2 s_oneAreaOn = new(420, 375);

    /// <summary>
    /// Two equal drags go from area 1 to 2 and on to 3. Area 2 is chapter 1, which is playable;
    /// area 3 is chapter 2, which is not, so the disabled button takes the place of the move
    /// button.
    /// </summary>
    [Fact]
    public void The_strip_glides_to_the_area_in_focus_and_only_a_reached_one_can_be_moved_to()
    {
        using var game = TestGame.In(SceneType.kMain);
        var navigate = Open(game);
        Assert.Equal([true, false, false, false], navigate.Items.Select(item => item.IsCurrent));
        Assert.Equal(0, Scroll(navigate).NormalizedPosition);

        game.Drag(s_from, s_oneAreaOn, frames: 120);
        game.RunFor(3);
        Assert.Equal(2, navigate.CurrentHousingIndex);
        Assert.Equal(1 / 3f, Scroll(navigate).NormalizedPosition, 0.001f);
        // The glide is over, so the strip must take drags again.
        Assert.True(Scroll(navigate).Enabled);
        Assert.Equal([false, true, false, false], navigate.Items.Select(item => item.IsCurrent));
        Assert.True(Button(navigate, "MoveButton").ActiveSelf);

        game.Drag(s_from, s_oneAreaOn, frames: 120);
        game.RunFor(3);
        Assert.Equal(3, navigate.CurrentHousingIndex);
        Assert.False(Button(navigate, "MoveButton").ActiveSelf);
        Assert.True(Button(navigate, "DisableMoveButton").ActiveSelf);
    }

    [Fact]
    public void Let_go_at_rest_the_strip_glides_a_quarter_of_its_length_a_second_taking_no_drags()
    {
        using var game = TestGame.In(SceneType.kMain);
        var navigate = Open(game);
        var scroll = Scroll(navigate);
        // Tells the strip that no finger holds it, without which the change of position below
        // would not be let go at rest.
        navigate.OnPointerUp();
        scroll.NormalizedPosition = 0.5f;
        // A second position just 0.001 on makes the strip look almost still, and this starts the
        // glide.
        scroll.NormalizedPosition = 0.501f;

        // The glide steps in the frame it starts and then once a frame, towards the middle of the third area.
        Assert.False(scroll.Enabled);
        var step = Headless.FrameSeconds * 0.25f;
        for (var frame = 1; frame <= 5; frame++)
        {
            // The first round already expects one step before any frame has been run here, because
            // the glide moves in the frame it starts.
            Assert.Equal(0.501f + frame * step, scroll.NormalizedPosition, 0.0001f);
            game.Step();
        }
        game.RunFor(2);
        // From 0.501 the third area at 0.667 is slightly nearer than the second at 0.333. The way
        // of about 0.166 takes two thirds of a second at this speed, so two seconds are plenty.
        Assert.Equal(2 / 3f, scroll.NormalizedPosition, 0.001f);
        Assert.Equal((true, 3), (scroll.Enabled, navigate.CurrentHousingIndex));
    }

    [Fact]
    public void Closed_in_the_middle_of_a_glide_the_strip_opens_again_live_at_the_room_on_show()
    {
        using var game = TestGame.In(SceneType.kMain);
        var navigate = Open(game);
        game.Drag(s_from, s_oneAreaOn, frames: 120);
        // The scroll view going off marks the start of the glide, so the close below falls in the
        // middle of it.
        game.RunUntil(() => !Scroll(navigate).Enabled);
        UIManager.Current.Close(UIType.kNavigate);

        UIManager.Current.Open(UIType.kNavigate);
        Assert.True(Scroll(navigate).Enabled);
        Assert.Equal(0, Scroll(navigate).NormalizedPosition);
        // The focus returns to the area of the room on show, chapter 0, and not to the one the
        // broken-off glide was heading for.
        Assert.Equal(1, navigate.CurrentHousingIndex);
        Assert.Equal([true, false, false, false], navigate.Items.Select(item => item.IsCurrent));

        // Moving from the area on show only closes the strip.
        navigate.OnClickMove();
        Assert.False(navigate.IsActive());
        Assert.Equal(0, ClientDataManager.Current.CurrentChapter);
    }

    [Fact]
    public void Moving_to_another_area_enters_the_home_again_in_its_newest_playable_chapter()
    {
        using var game = TestGame.In(SceneType.kMain);
        var navigate = Open(game);
        game.Drag(s_from, s_oneAreaOn, frames: 120);
        game.RunFor(3);
        game.Click(Button(navigate, "MoveButton"));
        // The node of the new chapter shows that its room has been built; only then is the wait
        // for the visible scene meaningful.
        game.RunUntil(() => World.Scene.Roots.Any(root => root.Find("Chapter01") != null));
        game.RunUntilSceneIsShown();

        Assert.Equal(1, ClientDataManager.Current.CurrentChapter);
        // The home was entered again, so the strip is looked up anew and filled by SetInit before
        // its items are read.
        var again = game.Find<UINavigate>();
        again.SetInit();
        Assert.Equal([false, true, false, false], again.Items.Select(item => item.IsCurrent));
    }

    /// <summary>The strip of a player who may play chapter 1 as well as chapter 0.</summary>
    private static UINavigate Open(TestGame game)
    {
        // Comes before SetInit, so that the strip is filled with chapter 1 already open to the
        // player.
        ClientDataManager.Current.PlayableChapter = 1;
        var navigate = game.Find<UINavigate>();
        navigate.SetInit();
        UIManager.Current.Open(UIType.kNavigate);
        game.Step();
        return navigate;
    }

    private static ScrollView Scroll(UINavigate navigate) => navigate.Node["Strip"].Require<ScrollView>();

    private static Node Button(UINavigate navigate, string name) => navigate.Node[$"Buttons/{name}"];
}
