using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

internal static class HomeScene
{
    public static Scene Recipe { get; } =
        new(
            SceneKit.MainCamera,
            EffectManager.Place,
            CharacterManager.Place,
            SpriteManager.Place,
            () => SceneKit.Backdrop("scenes/meadow"),
            HomeFloor.Build,
            () =>
                SceneKit.UIRoot(
                    screens: [UIMain.Build(), UICurrency.Build()],
                    popups:
                    [
                        UIMessagePopup.Build(),
                        UIStagePopup.Build(),
                        UIADMessagePopup.Build(),
                        UIAttendancePopup.Build(),
                        UIReward.Build(),
                        UIBuyItemPopup.Build(),
                        UIBuyLifePopup.Build(),
                        UIRateUs.Build(),
                        UITutorial.Build(),
                    ]
                ),
            SceneKit.Master<MainSceneMaster>
        );
}
