/*
 * Builds script steps in memory, so that a test can hand UIQuest just the steps it needs. Each
 * step sets its type together with the data that type uses, and Of joins the steps in playing
 * order.
 */
using ProtoBufClientData;

namespace Mellowtail.Game.Tests.MainScene.Story;

/// <summary>Small scripts made up for a test.</summary>
internal static class Scripts
{
    public static QuestActionInfoData Of(int id, params QuestActionInfo[] steps) =>
        new() { ID = id, QuestActionInfoList = [.. steps] };

    /// <summary>
    /// Characters are given as the packed keys of QuestDialogInfo.GetKey, and lines as text IDs,
    /// not as the words shown.
    /// </summary>
    public static QuestActionInfo Dialog(List<int> main, List<int> sub, params string[] lines) =>
        new()
        {
            QuestActionType = QuestActionType.Dialog,
            QuestDialogInfo = new()
            {
                MainCharacterList = main,
                SubCharacterList = sub,
                stringBagList = [.. lines],
            },
        };

    public static QuestActionInfo Furniture(QuestAnimationType type, int group, int state = 0) =>
        new()
        {
            QuestActionType = QuestActionType.Animation,
            QuestAnimationInfo = new()
            {
                QuestAnimationType = type,
                HousingGroupID = group,
                HousingState = state,
            },
        };

    public static QuestActionInfo Cutscene(string picture) =>
        new() { QuestActionType = QuestActionType.Cutscene, CutsceneResource = picture };
}
