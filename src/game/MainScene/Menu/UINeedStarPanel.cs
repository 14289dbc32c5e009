namespace Mellowtail.MainScene;

/// <summary>Tells the player that a quest wants more stars than they have, and offers the next stage to earn them.</summary>
public sealed class UINeedStarPanel : UIPopupInPopup
{
    private const float Width = 600;

    public static Node Build(UIMainPopup popup)
    {
        var panel = new UINeedStarPanel();
        var star = Kit.Picture("icons/rewards/star", 150).Breathing();
        var content = Kit.Column(
            gap: 18,
            Kit.Space(0, 160).Holding(Kit.Sunburst(300), star),
            Kit.Body("ui_popup_needstar_message").Aligned(Anchor.Center),
            Kit.MainButton("ui_popup_needstar_play", popup.OnClickPlayNow, 300).Named("PlayNow")
        );
        return Kit.Panel(panel, "ui_popup_needstar_title", Width, content, popup.OnClickCloseNeedStar)
            .Named(nameof(UINeedStarPanel));
    }
}
