using Mellowtail.Board;
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// Invites the player into the power-block ranking that is on. Joining fetches the player's group, which is what joins
/// the season, and shows the ranking.
/// </summary>
public sealed partial class UIPowerBlockRankingJoinPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kPowerBlockRankingJoin;

    /// <summary>The offer stays until the player answers it.</summary>
    public override bool OnBackPressed() => true;

    public void OnClickJoinRanking()
    {
        var ranking = PowerBlockRankingManager.Current;
        if (!ranking.IsPlayAbleTime())
        {
            MainScreen?.SetRankingButton();
            Close();
            return;
        }

        QLPNetworkManager.Current.GetPowerBlockRankingList(() =>
        {
            Close();
            UIManager.Current.Open(UIType.kPowerBlockRanking);
        });
    }

    protected override void OpenInit()
    {
        if (PowerBlockRankingManager.Current.CurrentRankingBoomerangData is not { } season)
            return;

        var powerBlock = (TileType)season.powerBlockType;
        m_powerBlockImage.Picture = SpriteManager.Current.GetRankPowerBlockType(powerBlock, isSmall: false);
        var name = LogicDataManager.Current.StringBagStorage.GetPowerBlockString(powerBlock);
        m_textTitle.Text = Texts.Format("event_title_collect", name);
        m_textDescription.Text = Texts.Format("event_messege_collect_policy_01", name);
        m_textRemainTime.Text = EventRemainTime.Text(season.endTime);
    }

    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);
}
