/*
 * Lists what the home scene is made of, from the camera and managers through the meadow backdrop
 * and the pet's floor to the UI and the scene's master. The entries are functions, not finished
 * nodes, so a floor or a screen comes into being only when its entry is called. One entry builds
 * the whole UI, screens and popups together.
 */
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

internal static class HomeScene
{
    /// <summary>
    /// The initializer runs once, so every reader shares this one Scene object. Order matters among
    /// the screens: a later one stands over an earlier one, so a screen moved ahead of the icon
    /// pivot would fall under the time bars. UIQuest yields a sequence, spread in after the others.
    /// </summary>
    public static Scene Recipe { get; } =
        new(
            SceneKit.MainCamera,
            EffectManager.Place,
            CharacterManager.Place,
            HousingManager.Place,
            HousingManager.PlacePivot,
            SpriteManager.Place,
            () => SceneKit.Backdrop("scenes/meadow"),
            HomeFloor.Build,
            () =>
                SceneKit.UIRoot(
                    screens:
                    [
                        UIMain.Build(),
                        // The time bars stand over the main screen's buttons, but under every other screen.
                        HousingManager.BuildIconPivot(),
                        UINavigate.Build(),
                        UICurrency.Build(),
                        MainSceneInput.Build(),
                        UIHousing.Build(),
                        UIGiftBox.Build(),
                        UIEndContent.Build(),
                        UIJigsawEvent.Build(),
                        .. UIQuest.Build(),
                    ],
                    popups:
                    [
                        UIMessagePopup.Build(),
                        UIMainPopup.Build(),
                        UIStagePopup.Build(),
                        UIADMessagePopup.Build(),
                        UIAttendancePopup.Build(),
                        UIEventPopup.Build(),
                        UIEndContentRankPopup.Build(),
                        UIReward.Build(),
                        UICostume.Build(),
                        UIBuyItemPopup.Build(),
                        UIBuyLifePopup.Build(),
                        UIShopPopup.Build(),
                        UIPiggyBankPopup.Build(),
                        UIRateUs.Build(),
                        UIGachaPopup.Build(),
                        UIPowerBlockRankingPopup.Build(),
                        UIPowerBlockRankingJoinPopup.Build(),
                        UILevelClearEventPopup.Build(),
                        UITutorial.Build(),
                    ]
                ),
            SceneKit.Master<MainSceneMaster>
        );
}
