/*
 * Checks how StageManager finds stages by play type and number, on the stage data that comes with
 * the game. The tests change shared state such as the player's LastLevel and the stage list, so
 * each starts a game of its own before it reads StageManager.Current.
 */
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class StageManagerTests
{
    [Fact]
    public void The_catalogue_reads_the_shipped_stages_and_finds_them_by_play_type_and_number()
    {
        using var game = TestGame.In(SceneType.kGame);
        var stages = StageManager.Current;
        Assert.Equal(stages.StageSpecData.StageSpecList.Count, stages.TotalStages);
        Assert.True(stages.TotalStages > 0);

        var count = stages.StageSpecData.StageSpecList.Count;
        // TotalStages is the smaller of LastLevel and the number of stages: count - 1 is taken as
        // it is, while count + 100 is cut to count. LoadData has to run again after each change
        // for the new level to take effect.
        ClientDataManager.Current.LastLevel = count - 1;
        stages.LoadData(PlayType.kNormal);
        Assert.Equal(count - 1, stages.TotalStages);
        ClientDataManager.Current.LastLevel = count + 100;
        stages.LoadData(PlayType.kNormal);
        Assert.Equal(count, stages.TotalStages);

        Assert.Equal(2, stages.GetStageSpec(PlayType.kEndContents, 2)?.Number);
        Assert.Null(stages.GetStageSpec(PlayType.kInvalid, 1));
        Assert.Null(stages.GetStageSpec(PlayType.kNormal, 9999));

        stages.SetCurrentStage(PlayType.kNormal, 1);
        Assert.Equal((PlayType.kNormal, 1, 1), (stages.PlayType, stages.StageNum, stages.CurrentStageSpec?.Number));
    }

    [Fact]
    public void Of_two_stages_with_one_number_the_first_is_played()
    {
        using var game = TestGame.In(SceneType.kGame);
        var stages = StageManager.Current;
        var first = stages.StageSpecData.StageSpecList[0];
        // The duplicate goes to the end of the list with a different move limit. The check is on
        // the object itself, so only the earlier entry passes.
        stages.StageSpecData.StageSpecList.Add(new StageSpec { Number = first.Number, MoveLimit = 99 });
        Assert.Same(first, stages.GetStageSpec(PlayType.kNormal, first.Number));
    }

    [Fact]
    public void While_the_editor_runs_every_look_up_gives_the_stage_being_edited()
    {
        using var game = TestGame.In(SceneType.kGame);
        var editor = EditorManager.Create();
        // The play type and the number 77 play no part here: once the editor exists, its current
        // stage is the answer.
        Assert.Same(editor.CurrentStageSpec, StageManager.Current.GetStageSpec(PlayType.KJigsaw, 77));
    }
}
