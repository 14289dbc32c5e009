using Mellowtail.Stages;
using ProtoBufClientData;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>Small stages for the editor's tests.</summary>
internal static class EditorStages
{
    /// <summary>A stage of one 3 x 3 board of red pieces, whose move limit tells it apart from others.</summary>
    public static StageSpec Stage(int number, int moveLimit = 20) =>
        StageText.ParseStage(
            $"""
            stage {number}
            moves {moveLimit}
            goal R 10
            R R R
            R R R
            R R R
            """
        );
}
