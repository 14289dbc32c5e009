using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The screen after a clear, once its rewards have been counted in.</summary>
internal static class ResultShots
{
    private const int PercentSkill = 201;

    public static IEnumerable<Shot> All =>
        [
            new("stage_result", game => Cleared(game, PlayType.kNormal, clearCoin: 130, bonusCoin: 0)),
            new("stage_result_bonus", game => Cleared(game, PlayType.kNormal, 120, 30, PercentSkill)),
            new(
                "stage_result_end_contents",
                game =>
                    Cleared(
                        game,
                        PlayType.kEndContents,
                        clearCoin: 110,
                        bonusCoin: 0,
                        run: new EndContentsPlayInfo { Point = 340, WinContinuous = 3 }
                    )
            ),
        ];

    /// <summary>Plays the stage and shows the screen as after the server accepted its clear.</summary>
    /// <param name="run">The ranked run, handed over once the stage is up, since coming home drops the one cached.</param>
    private static void Cleared(
        TestGame game,
        PlayType playType,
        int clearCoin,
        int bonusCoin,
        int skill = 0,
        EndContentsPlayInfo? run = null
    )
    {
        game.GoTo(SceneType.kMain);
        SceneShots.ShowPlayer(game);
        StageManager.Create().SetCurrentStage(playType, 1);
        game.GoTo(SceneType.kGame);
        // The screen covers the board: its opening and any tutorial of the stage are simply cut short.
        game.RunUntilSceneIsShown();
        TutorialManager.Instance?.SkipTutorial(true);
        SkillManager.Current.CurrentPassiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(skill);
        if (run is not null)
        {
            var endContents = EndContentManager.Instance ?? EndContentManager.Create();
            endContents.EndContentsPlayInfo = run;
            endContents.StageClearPoint = 12;
        }

        var session = GameManager.Current;
        session.SkipGame();
        session.ClearRewardCoin = clearCoin;
        ClientDataManager.Current.Coin += clearCoin + bonusCoin;
        UIManager.Current.CloseAll();
        UIManager.Current.GetUI<UIStageResult>(UIType.kStageResult)!.SetCoin(clearCoin, bonusCoin);
        UIManager.Current.Open(UIType.kStageResult);
        game.RunFor(2);
    }
}
