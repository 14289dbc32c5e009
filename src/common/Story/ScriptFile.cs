using Mellowtail.Bundles;
using ProtoBufClientData;

namespace Mellowtail.Story;

/// <summary>The binary form of the story's scripts, as the content bundle holds it.</summary>
public static class ScriptFile
{
    /// <summary>
    /// The scripts in file order. A script with a step of an unknown kind throws when it is reached, so the scripts
    /// before it can still be taken.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is garbled, or a script has a step of an unknown kind.</exception>
    public static IEnumerable<QuestActionInfoData> ReadScripts(byte[] bytes)
    {
        foreach (
            var script in ProtoFile.Read<QuestActionData>(bytes, "The script file", _ => { }).QuestActionInfoDataList
        )
        {
            Require(script);
            yield return script;
        }
    }

    public static byte[] Write(QuestActionData data) => ProtoFile.Write(data);

    private static void Require(QuestActionInfoData script)
    {
        if (!script.QuestActionInfoList.TrueForAll(IsKnown))
            throw new InvalidDataException(
                $"The script file is damaged: script {script.ID} has a step of an unknown type"
            );

        static bool IsKnown(QuestActionInfo step) =>
            Enum.IsDefined(step.QuestActionType)
            && (step.QuestAnimationInfo == null || Enum.IsDefined(step.QuestAnimationInfo.QuestAnimationType));
    }
}
