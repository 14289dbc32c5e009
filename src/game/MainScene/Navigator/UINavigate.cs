using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// The strip of the home's areas, one item each. Let go, it glides to the area in focus; the move button takes the
/// player to the newest chapter of that area that may be played.
/// </summary>
public sealed partial class UINavigate : UIBase
{
    /// <summary>The width of one item of the strip.</summary>
    public const float kItemSizeWidth = 446;

    /// <summary>The navigator season whose pictures and names the areas show.</summary>
    private const int m_kSeasonID = 1;

    /// <summary>The strip's share that the glide covers in a second.</summary>
    private const float GlideSpeed = 0.25f;

    /// <summary>Below this change of position in a frame, a strip that has been let go counts as stopped.</summary>
    private const float RestingStep = 0.005f;

    private readonly List<UINavigateItem> m_uiNavigateItemList = [];
    private bool isMouseUp;
    private int m_currentHousingIndex;
    private int m_myMaxHousingIndex;
    private int m_maxHousingIndex;
    private int m_preFocusIndex;
    private int m_initHousingIndex;
    private float m_preVectorX = -100;
    private Routine? m_glide;
    private bool m_isOpenEvent;

    public override UIType GetUIType() => UIType.kNavigate;

    /// <summary>The area in focus.</summary>
    public int CurrentHousingIndex => m_currentHousingIndex;

    public IReadOnlyList<UINavigateItem> Items => m_uiNavigateItemList;

    /// <summary>Builds the strip from the chapters that the player may play. The main scene calls it at each entry.</summary>
    public void SetInit()
    {
        var spacer = (UIManager.Current.ResolutionX - kItemSizeWidth) / 2;
        m_spaceStart.Size = new Vector2(spacer, m_spaceEnd.Size.Y);
        m_spaceEnd.Size = new Vector2(spacer, m_spaceEnd.Size.Y);

        foreach (var item in m_uiNavigateItemList)
            item.Node.Destroy();
        m_uiNavigateItemList.Clear();
        (m_currentHousingIndex, m_myMaxHousingIndex, m_maxHousingIndex, m_preFocusIndex) = (0, 0, 0, 0);

        var player = ClientDataManager.Current;
        foreach (var chapter in LogicDataManager.Current.ChapterDataStorage.ChapterDataDict.Values)
        {
            if (player.PlayableChapter >= chapter.id)
            {
                m_myMaxHousingIndex = Math.Max(m_myMaxHousingIndex, chapter.housingIndex);
                if (chapter.id == player.CurrentChapter)
                    m_currentHousingIndex = chapter.housingIndex;
            }
            m_maxHousingIndex = Math.Max(m_maxHousingIndex, chapter.housingIndex);
        }

        for (var index = 1; index <= m_maxHousingIndex; index++)
        {
            var item = UINavigateItem.Build();
            item.SetParent(m_contentTransform, Keep.LocalPlacement);
            var view = item.Require<UINavigateItem>();
            m_uiNavigateItemList.Add(view);
            view.InitInfo(
                m_kSeasonID,
                index,
                isEnable: index <= m_myMaxHousingIndex,
                isCurrent: index == m_currentHousingIndex
            );
        }

        m_preFocusIndex = m_maxHousingIndex;
        m_initHousingIndex = m_currentHousingIndex;
        m_spaceStart.SiblingIndex = 0;
        m_spaceEnd.SetAsLastSibling();
        m_scrollRect.Enabled = true;
    }

    /// <summary>Shows the strip at the area of the chapter on show, whatever was in focus when it last closed.</summary>
    public override void Open()
    {
        base.Open();
        StopGlide();
        foreach (var item in m_uiNavigateItemList)
            item.PlayInitAnimation();

        // A glide cut short by closing leaves the strip held still, and its focus elsewhere.
        m_scrollRect.Enabled = true;
        m_currentHousingIndex = m_preFocusIndex = m_initHousingIndex;
        isMouseUp = false;
        Layout.Rebuild(m_contentTransform);
        m_isOpenEvent = true;
        m_scrollRect.NormalizedPosition = PositionOf(m_initHousingIndex);
        m_isOpenEvent = false;
        m_preVectorX = m_scrollRect.NormalizedPosition;
        ShowMoveButton(m_initHousingIndex <= m_myMaxHousingIndex);
    }

    public override void Close()
    {
        StopGlide();
        base.Close();
    }

    /// <summary>Follows the strip as it moves: the item in focus grows, and a strip let go and nearly still glides home.</summary>
    public void OnChangedValueScroll(float x)
    {
        if (m_isOpenEvent)
            return;
        // The glide moves a strip that takes no input; its own steps are not the strip coming to rest.
        if (!m_scrollRect.Enabled)
        {
            m_preVectorX = x;
            return;
        }

        var focus = Math.Clamp((int)(x * m_maxHousingIndex + 1), 1, m_maxHousingIndex);
        m_currentHousingIndex = focus;
        if (focus != m_preFocusIndex)
        {
            m_preFocusIndex = focus;
            foreach (var item in m_uiNavigateItemList)
                item.SetInfo(item.HousingIndex == focus);
            ShowMoveButton(focus <= m_myMaxHousingIndex);
        }

        if (isMouseUp && Math.Abs(x - m_preVectorX) < RestingStep)
        {
            m_scrollRect.Distance = m_scrollRect.Distance;
            m_scrollRect.Enabled = false;
            StopGlide();
            m_glide = StartRoutine(Glide());
        }
        m_preVectorX = x;
    }

    public void OnPointerDown() => isMouseUp = false;

    public void OnPointerUp() => isMouseUp = true;

    /// <summary>Goes to the newest playable chapter of the area in focus, by entering the main scene afresh.</summary>
    public void OnClickMove()
    {
        if (m_currentHousingIndex == m_initHousingIndex)
        {
            UIManager.Current.Close(UIType.kNavigate);
            return;
        }

        var player = ClientDataManager.Current;
        var chapter = LogicDataManager.Current.ChapterDataStorage.ChapterDataDict.Values.LastOrDefault(row =>
            row.housingIndex == m_currentHousingIndex && row.id <= player.PlayableChapter
        );
        if (chapter is null)
            return;

        if (UIManager.Current.GetUI(UIType.kMainPopup) is UIMainPopup { UIQuestPanel: { } quests } && quests.IsAlive())
        {
            quests.SetInfo();
            quests.UpdateCurrentQuest();
            foreach (var sprite in quests.GetShownSprites())
                UIManager.Current.AddTempSprites(sprite);
        }

        player.CurrentChapter = chapter.id;
        SceneManager.Current.ChangeScene(
            SceneType.kMain,
            null,
            SceneTransitionAnimationType.kZoomOverlay,
            withTitle: false
        );
    }

    private float PositionOf(int housingIndex) => (housingIndex - 1) / (float)(m_maxHousingIndex - 1);

    private void ShowMoveButton(bool enabled)
    {
        m_moveButton.SetActive(enabled);
        m_disableMoveButton.SetActive(!enabled);
    }

    private void StopGlide()
    {
        m_glide?.Stop();
        m_glide = null;
    }

    // A quarter of the strip a second, from where it stands to the area in focus; the strip takes no drags meanwhile.
    private IEnumerator<Wait> Glide()
    {
        var x = m_scrollRect.NormalizedPosition;
        var target = Math.Clamp(PositionOf(m_currentHousingIndex), 0, 1);
        var sign = x > target ? -1 : 1;
        while (true)
        {
            x += Time.Delta * sign * GlideSpeed;
            if (sign > 0 ? x >= target : x <= target)
            {
                m_scrollRect.NormalizedPosition = target;
                m_scrollRect.Enabled = true;
                m_glide = null;
                yield break;
            }
            m_scrollRect.NormalizedPosition = x;
            yield return Wait.NextFrame;
        }
    }
}
