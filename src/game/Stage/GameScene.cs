using Mellowtail.Board;

namespace Mellowtail.Stage;

internal static class GameScene
{
    public static Scene Recipe { get; } =
        new(
            () => new Node(GameManager.BoardCameraName).With(new Camera()).Holding(SceneKit.MainCamera()),
            EffectManager.Place,
            SpriteManager.Place,
            () => SceneKit.Backdrop("scenes/meadow"),
            StageBuilder.Build,
            () => SceneKit.UIRoot(screens: [], popups: [UIMessagePopup.Build(), UIReward.Build()]),
            SceneKit.Master<GameSceneMaster>
        );
}
