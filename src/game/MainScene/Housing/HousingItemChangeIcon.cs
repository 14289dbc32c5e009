namespace Mellowtail.MainScene;

/// <summary>
/// What a long press on the furniture shows at the finger: a gauge that opens the furniture panel once it has filled,
/// or a bubble that says the piece cannot be changed.
/// </summary>
public sealed partial class HousingItemChangeIcon : Component
{
    private int m_touchGroupID;

    public int TouchGroupID => m_touchGroupID;

    public bool IsGaugeShown => m_arrowImageRect.ActiveSelf;

    public bool IsMessageShown => m_diableChangeBackRect.ActiveSelf;

    /// <summary>Shows the gauge for a group that can be changed, and the bubble for one that cannot.</summary>
    public void SetGroupID(int groupID, bool isChangeAble)
    {
        m_touchGroupID = groupID;
        m_arrowImageRect.Offset = Vector2.Zero;
        m_diableChangeBackRect.Offset = Vector2.Zero;
        m_diableChangeBackRect.Scale = Vector2.One;
        m_textDisableChange.Node.Scale = Vector2.One;

        m_arrowImageRect.SetActive(isChangeAble);
        m_diableChangeBackRect.SetActive(!isChangeAble);
        if (!isChangeAble)
        {
            m_textDisableChange.Text = Texts.Get("ui_housing_messege_cant_change");
            Layout.Rebuild(m_diableChangeBackRect);
        }

        if (Node.Parent is { } area)
        {
            if (isChangeAble)
                KORVUtility.SetBoundInRect(
                    m_arrowImageRect,
                    area,
                    KORVUtility.BoundCheck.vertical | KORVUtility.BoundCheck.horizontal
                );
            else
                KORVUtility.SetBoundInRect(m_diableChangeBackRect, area, KORVUtility.BoundCheck.horizontal);
        }
        SoundManager.Current.PlayFX(SoundType.out_furniture_gauge);
    }

    /// <summary>Whether the bubble reaches above the area that the icon is shown in.</summary>
    public bool IsTopBoundOut() => Node.Parent is { } area && m_diableChangeBackRect.WorldRect.Top > area.WorldRect.Top;

    /// <summary>Turns the bubble upside down, to hang under the piece; its text is turned back upright.</summary>
    public void SetFlipVertical()
    {
        var flipped = new Vector2(1, -1);
        m_diableChangeBackRect.Scale = flipped;
        m_textDisableChange.Node.Scale = flipped;
    }

    public void Disable() => Node.SetActive(false);
}
