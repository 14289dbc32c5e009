/*
 * Puts together the scene a stage is played in, as a list of build steps: the board window,
 * effects, backdrops, selection and hint frames, the interface, and last GameSceneMaster, whose
 * SceneInitialize creates the managers and loads the stage.
 */
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.MainScene;

namespace Mellowtail.Stage;

internal static class GameScene
{
    /// <summary>
    /// Initialised once and shared by its readers. Only delegates are stored at that point, so the
    /// Build calls inside the UIRoot lambda make the screens and popups when that step is run.
    /// </summary>
    public static Scene Recipe { get; } =
        new(
            BoardWindow.Build,
            EffectManager.Place,
            CharacterManager.Place,
            SpriteManager.Place,
            () => SceneKit.Backdrop("scenes/meadow").Named(StageBuilder.IngameBGObject),
            () => SceneKit.Backdrop("scenes/loading_garden").Named(StageBuilder.JigsawBGObject).Inactive(),
            StageBuilder.Build,
            SelectionFrame.Build,
            HintArea.Build,
            () =>
                SceneKit.UIRoot(
                    screens: [UIGame.Build(), UIClearCondition.Build(), UIStageResult.Build()],
                    popups:
                    [
                        UIMessagePopup.Build(),
                        UIStagePopup.Build(),
                        UIStageExitPopup.Build(),
                        UIStartGoalPopup.Build(),
                        UIAddMovePopup.Build(),
                        UIReward.Build(),
                        UIBuyItemPopup.Build(),
                        UIBuyLifePopup.Build(),
                        UIShopPopup.Build(),
                        UITutorial.Build(),
                    ]
                ),
            SceneKit.Master<GameSceneMaster>
        );
}
