using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The navigator of a player in chapter 1, at rest on an area that is reached and on one that is not.</summary>
internal static class NavigatorShots
{
    public static IEnumerable<Shot> All =>
        [
            new("navigator_reached", SceneType.kMain, game => Focus(game, area: 2)),
            new("navigator_unreached", SceneType.kMain, game => Focus(game, area: 3)),
        ];

    private static void Focus(TestGame game, int area)
    {
        ClientDataManager.Current.PlayableChapter = 1;
        var navigate = game.Find<UINavigate>();
        navigate.SetInit();
        UIManager.Current.Open(UIType.kNavigate);
        game.Step();

        // One slow pull per area, so that the strip comes to rest there rather than coasting on.
        for (var step = 1; step < area; step++)
        {
            game.Drag(new(900, 375), new(420, 375), frames: 120);
            game.RunFor(3);
        }
    }
}
