using Mellowtail.Bundles;
using ProtoBufClientData;

namespace Mellowtail.Story;

/// <summary>The binary form of the story's scripts, as the content bundle holds it.</summary>
public static class ScriptFile
{
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static QuestActionData Read(ReadOnlySpan<byte> bytes) =>
        ProtoFile.Read<QuestActionData>(bytes, "The script file", RequireKnownSteps);

    public static byte[] Write(QuestActionData data) => ProtoFile.Write(data);

    private static void RequireKnownSteps(QuestActionData data)
    {
        foreach (var script in data.QuestActionInfoDataList)
        {
            if (!script.QuestActionInfoList.TrueForAll(IsKnown))
                throw new InvalidDataException($"script {script.ID} has a step of an unknown type");
        }

        static bool IsKnown(QuestActionInfo step) =>
            Enum.IsDefined(step.QuestActionType)
            && (step.QuestAnimationInfo == null || Enum.IsDefined(step.QuestAnimationInfo.QuestAnimationType));
    }
}
