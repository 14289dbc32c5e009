using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// Turns presses on the room's furniture into furnishing: a long press on a piece that the story has opened shows the
/// change icon at the finger, and while the furniture panel is open a press on another piece switches the panel to it.
/// </summary>
public sealed class MainSceneInput(HousingItemChangeIcon housingItemChangeIcon) : Component, IUpdatable
{
    public const float m_kHousingTouchDownTime = 0.5f;

    // A picture's top that lies at the origin means that there is no picture to point at.
    private const float OriginTolerance = 1e-10f;

    private bool m_isTouchBegan;
    private HousingItem? m_curentHousingItem;

    public HousingItemChangeIcon ChangeIcon => housingItemChangeIcon;

    /// <summary>The input and the change icon that it shows, over the whole screen.</summary>
    public static Node Build()
    {
        var icon = HousingItemChangeIcon.Build();
        return new Node(nameof(MainSceneInput))
            .Stretched()
            .With(new MainSceneInput(icon.Require<HousingItemChangeIcon>()))
            .Holding(icon);
    }

    void IUpdatable.Update()
    {
        var input = World.Input;
        if (input.PointerReleased)
        {
            m_isTouchBegan = false;
            OnRelease();
        }
        if (input.PointerPressed && !Utility.IsPointerOverUIObject() && !UIManager.Current.IsPopupOpened())
        {
            m_isTouchBegan = true;
            OnPress();
        }
    }

    /// <summary>The group of the front-most piece under the press, or 0 when the story has not opened it yet.</summary>
    public int GetStageColliderNumber()
    {
        m_curentHousingItem = null;
        if (Camera.Main is not { } camera)
            return 0;

        var point = camera.ScreenToWorld(World.Input.PressPosition);
        var front = BoxCollider
            .FindAllAt(point)
            .Select(box => box.Node.Get<HousingItem>())
            .OfType<HousingItem>()
            .OrderByDescending(item => item.Node.Get<SpriteRenderer>()?.SortingOrder ?? 0)
            .FirstOrDefault();
        m_curentHousingItem = front;
        return front != null && ClientDataManager.Current.isSettingItem(front.GroupID) ? front.GroupID : 0;
    }

    private void OnRelease() => housingItemChangeIcon.Disable();

    private void OnPress()
    {
        if (GetStageColliderNumber() is var groupID and not 0)
            StartRoutine(checkTouchItem(groupID));
    }

    private IEnumerator<Wait> checkTouchItem(int groupID)
    {
        if (UIManager.Current.GetUI<UIHousing>(UIType.kHousing) is not { } panel)
            yield break;

        if (panel.IsActive())
        {
            if (panel.IsQuest || m_curentHousingItem is not { } touched)
                yield break;
            if (!touched.IsEnableChange())
            {
                activeDiableChangeAlert(groupID);
                housingItemChangeIcon.Node.SetActive(true);
            }
            else if (groupID != panel.CurrentGroupID)
            {
                panel.ResetSelectItem();
                panel.SetInfo(groupID);
            }
            yield break;
        }

        float held = 0;
        while (held < m_kHousingTouchDownTime && m_isTouchBegan)
        {
            held += Time.Delta;
            yield return Wait.NextFrame;
        }

        if (
            UIManager.Current.IsPopupOpened()
            || !m_isTouchBegan
            || held <= m_kHousingTouchDownTime
            || m_curentHousingItem is not { } item
        )
            yield break;

        item.PlayTouchAnimation();
        if (item.IsEnableChange())
            activeHousingProgress(groupID);
        else
            activeDiableChangeAlert(groupID);
        housingItemChangeIcon.Node.SetActive(true);
    }

    private void activeHousingProgress(int groupID)
    {
        housingItemChangeIcon.Node.WorldPosition = PressPoint();
        housingItemChangeIcon.SetGroupID(groupID, true);
    }

    // The bubble points at the top of the piece, or hangs under it where the screen ends above it.
    private void activeDiableChangeAlert(int groupID)
    {
        var top = m_curentHousingItem?.GetImagePos(HousingItem.PosType.Top) ?? Vector2.Zero;
        var icon = housingItemChangeIcon;
        if (top.LengthSquared() < OriginTolerance)
        {
            icon.Node.WorldPosition = PressPoint();
            return;
        }

        icon.Node.WorldPosition = top;
        icon.SetGroupID(groupID, false);
        if (icon.IsTopBoundOut())
        {
            icon.Node.WorldPosition = m_curentHousingItem!.GetImagePos(HousingItem.PosType.Bottom);
            icon.SetFlipVertical();
        }
    }

    private static Vector2 PressPoint() => Camera.Main?.ScreenToWorld(World.Input.PressPosition) ?? Vector2.Zero;
}
