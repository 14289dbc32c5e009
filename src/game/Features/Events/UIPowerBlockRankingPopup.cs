using Mellowtail.Board;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The player's power-block ranking group: the player's own row above the whole list, the time left to play, and a
/// button to play on during the play time, or to claim the rank's reward after it.
/// </summary>
public sealed partial class UIPowerBlockRankingPopup : UIPopup
{
    /// <summary>The item above the list that shows the player's own row.</summary>
    public UIPowerBlockRankingItem MyRow => m_myPowerBlockRankingItem;

    public override UIType GetUIType() => UIType.kPowerBlockRanking;

    protected override void OpenInit()
    {
        var ranking = PowerBlockRankingManager.Current;
        var season = ranking.CurrentRankingBoomerangData;
        if (season is not null)
        {
            var name = LogicDataManager.Current.StringBagStorage.GetPowerBlockString((TileType)season.powerBlockType);
            m_textTitle.Text = Texts.Format("event_title_collect", name);
            m_textRemainTime.Text = season.endTime - TimeUtility.ServerBaseUtcNow is { TotalSeconds: <= 0 }
                ? Texts.Get("event_messege_end")
                : EventRemainTime.Text(season.endTime);
        }

        if (ranking.RankingBoomerangUserInfos is { } rows)
        {
            var mine = rows.FindIndex(row => row.UID == ClientDataManager.Current.UserUID);
            if (mine >= 0)
            {
                ShowMyRow(rows[mine], mine + 1);
                ranking.UpdatePrePowerBlockScore(rows[mine].Score);
            }
            else
                ShowMyRow(null, 0);
            m_UIPowerBlockRankingScrollList.SetScrollListData(rows);
            m_UIPowerBlockRankingScrollList.SetScrollMove(0);
            m_UIPowerBlockRankingScrollList.UpdateCurrentMoved();
        }
        else
            ShowMyRow(null, 0);

        m_buttonStartGo.SetActive(false);
        m_buttonGetRewardGo.SetActive(false);
        m_buttonDisableGetRewardGo.SetActive(false);
        if (ranking.IsPlayAbleTime())
            m_buttonStartGo.SetActive(true);
        else if (ranking.IsAbleGetReward())
        {
            m_buttonGetRewardGo.SetActive(true);
            ranking.SetShownRewardRanking();
        }
        else
            m_buttonDisableGetRewardGo.SetActive(true);
    }

    /// <summary>Goes on playing: the next stage while any is left, else the contest after the last one.</summary>
    public void OnClickStart()
    {
        Close();
        if (MainScreen is not { } main)
            return;
        if (ClientDataManager.Current.LastClearedStage < StageManager.Current.TotalStages)
            main.OnClickPlay();
        else if (main.IsEndContentButtonActive)
            main.OnClickEndContentEventButton();
    }

    public void OnClickGetReward()
    {
        var ranking = PowerBlockRankingManager.Current;
        if (!ranking.IsAbleGetReward())
        {
            Close();
            MainScreen?.SetRankingButton();
            UIManager.Current.OpenAlertMessage(Texts.Get("event_messege_end"));
            return;
        }

        QLPNetworkManager.Current.GetPowerBlockRankingReward(reward =>
        {
            MainScreen?.SetRankingButton();
            Close();
            if (reward is not null)
                EventRewardScreen.Show(reward);
        });
    }

    // The own row is a one-row list, shown with the rank that the row holds in the whole group.
    private void ShowMyRow(RankingBoomerangUserInfo? row, int rank)
    {
        List<RankingBoomerangUserInfo> own =
        [
            row ?? new RankingBoomerangUserInfo { UID = ClientDataManager.Current.UserUID },
        ];
        m_myPowerBlockRankingItem.Setup(0, own);
        m_myPowerBlockRankingItem.SetRank(rank);
    }

    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);
}
