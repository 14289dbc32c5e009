using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>The time bar over the furniture that a running timed quest will change. A tap opens the quest list.</summary>
public sealed partial class HousingTimeBar : Component
{
    /// <summary>The template's resource path.</summary>
    public const string TemplatePath = "Prefabs/HousingTimeBar";

    private const int AboveIndex = 0;
    private const int BelowIndex = 1;

    // How far from the middle of the screen the bubble may stand, in world x.
    private const float LeftmostX = -340;
    private const float RightmostX = 460;

    private readonly List<HousingTimeBarItem> m_arrowRects = [];

    /// <summary>The tag over the furniture, then the one under it for furniture near the top of the screen.</summary>
    public IReadOnlyList<HousingTimeBarItem> ArrowRects => m_arrowRects;

    /// <summary>Places the bar on the furniture that the quest's end script changes first, and starts its count.</summary>
    public void SetInfo(QuestClearInfo qInfo)
    {
        foreach (var item in m_arrowRects)
            item.Node.SetActive(false);

        // Only a script that opens on a furniture step says which furniture the quest is about.
        var quest = LogicDataManager.Current.QuestDataStorage.GetQuestData(qInfo.QuestID);
        var script = quest is null ? null : QuestManager.Current.GetQuestActionData(quest.endScriptID);
        if (
            script?.QuestActionInfoList.FirstOrDefault()
            is not { QuestActionType: QuestActionType.Animation, QuestAnimationInfo: { } step }
        )
            return;

        var housing = HousingManager.Current;
        var top = housing.GetGroupItemPos(step.HousingGroupID, HousingItem.PosType.Top);
        Node.WorldPosition = top;
        HousingTimeBarItem? shown = null;
        if (top != Vector2.Zero)
        {
            shown = m_arrowRects[AboveIndex];
            if (Node.Parent is { } parent && Utility.IsTopBoundOut(shown.Node, parent))
            {
                Node.WorldPosition = housing.GetGroupItemPos(step.HousingGroupID, HousingItem.PosType.Bottom);
                shown = m_arrowRects[BelowIndex];
            }
        }

        // The bubble leans inwards rather than cover the event column down the left or the buttons down the right;
        // it still points into the piece, which is far wider than that lean.
        Node.WorldPosition = Node.WorldPosition with
        {
            X = Math.Clamp(Node.WorldPosition.X, LeftmostX, RightmostX),
        };
        Node.SetActive(true);
        if (shown is null)
            return;
        shown.Node.SetActive(true);
        shown.SetInfo(qInfo);
    }

    /// <summary>Opens the quest list, unless a popup is in the way.</summary>
    public void OnClickTimeIcon()
    {
        if (UIManager.Current.IsPopupOpened())
            return;
        UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)?.OpenWithType(UIMainPopup.toggleType.kQuest);
    }
}
