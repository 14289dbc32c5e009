using Mellowtail.Bundles;
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The binary form of a list of stages, as the content bundle and the stage editor's folder hold it.</summary>
public static class StageFile
{
    public const string Extension = ".bytes";

    /// <param name="name">What an error calls the file.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static StageSpecData Read(ReadOnlySpan<byte> bytes, string name = "The stage file") =>
        ProtoFile.Read<StageSpecData>(bytes, name, RequireSoundShape);

    /// <exception cref="InvalidDataException">The records could not be read back.</exception>
    public static byte[] Write(StageSpecData data)
    {
        RequireSoundShape(data);
        return ProtoFile.Write(data);
    }

    private static void RequireSoundShape(StageSpecData data)
    {
        foreach (var stage in data.StageSpecList)
        {
            foreach (var trigger in stage.StageTriggerAndActionList ?? [])
            {
                RequireMember(stage, trigger.StageTriggerType);
                RequireMember(stage, trigger.StageActionType);
            }
            foreach (var board in stage.TileBoardSpecList)
            {
                // A board is allocated by its stated size, so that size has to be backed by data.
                if (!board.HasWholeArrays())
                    throw new InvalidDataException(
                        $"stage {stage.Number} has a board whose arrays are not {board.XSize} x {board.YSize} long"
                    );
                foreach (var (_, cell) in board.CellAdditionalInfos ?? [])
                    RequireMember(stage, cell.PortalInfo?.PortalType ?? PortalType.None);
            }
        }
    }

    private static void RequireMember<T>(StageSpec stage, T value)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            throw new InvalidDataException($"stage {stage.Number} has the unknown {typeof(T).Name} {value}");
    }
}
