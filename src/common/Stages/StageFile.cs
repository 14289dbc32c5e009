using ProtoBuf;
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The binary form of a list of stages, as the content bundle and the stage editor's folder hold it.</summary>
public static class StageFile
{
    public const string Extension = ".bytes";

    /// <param name="name">What an error calls the file.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static StageSpecData Read(ReadOnlySpan<byte> bytes, string name = "The stage file")
    {
        try
        {
            var data = Serializer.Deserialize<StageSpecData>(bytes);
            RequireSoundShape(data);
            return data;
        }
        catch (Exception error) when (IsDecodingError(error))
        {
            var reason =
                error is InvalidDataException ? error.Message : $"it is cut short or garbled ({error.Message})";
            throw new InvalidDataException($"{name} is damaged: {reason}", error);
        }
    }

    /// <exception cref="InvalidDataException">The records could not be read back.</exception>
    public static byte[] Write(StageSpecData data)
    {
        RequireSoundShape(data);
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, data);
        return stream.ToArray();
    }

    private static bool IsDecodingError(Exception error) =>
        error
            is InvalidDataException
                or ProtoException
                or EndOfStreamException
                or OverflowException
                or InvalidOperationException
                or ArgumentException;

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
