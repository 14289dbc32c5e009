using Mellowtail.Board;

namespace Mellowtail.Stage;

internal static class GameScene
{
    public static Scene Recipe { get; } =
        new(
            SceneKit.MainCamera,
            EffectManager.Place,
            SpriteManager.Place,
            () => SceneKit.Backdrop("scenes/meadow"),
            () => SceneKit.UIRoot(screens: [], popups: [UIMessagePopup.Build(), UIReward.Build()]),
            SceneKit.Master<GameSceneMaster>
        );
}
