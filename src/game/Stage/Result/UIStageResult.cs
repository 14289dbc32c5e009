using System.Globalization;
using Mellowtail.Features;
using Mellowtail.Net;

namespace Mellowtail.Stage;

/// <summary>
/// The screen after a clear that counts the gold, the star and the rank points into the player's totals, and then
/// leads back to the main scene. The rewards are already in the player's state when it opens: it first shows the
/// totals without them, and its opening animation counts them in.
/// </summary>
public sealed partial class UIStageResult : UIBase
{
    private const float BGMVolumeDuringResult = -15;

    private int m_currentBonusCoin;
    private bool m_isStarAdded;
    private bool m_isClosing;

    public override UIType GetUIType() => UIType.kStageResult;

    /// <summary>The back key does nothing here: only the button leaves.</summary>
    public override bool OnBackPressed() => false;

    /// <summary>Fills the gold part. Call it before opening.</summary>
    /// <param name="bonusCoin">The gold of a worn costume's skill, part of this clear's reward.</param>
    public void SetCoin(int clearCoin, int bonusCoin)
    {
        m_currentBonusCoin = bonusCoin;
        m_rankBonusImage.SetActive(false);
        m_textClearCoin.Text = Number(clearCoin);

        var showsBonus = bonusCoin != 0;
        m_textBonusCoin.Node.SetActive(showsBonus);
        m_bonusPlus.SetActive(showsBonus);
        m_coinBonusImage.SetActive(false);
        if (showsBonus)
        {
            m_textBonusCoin.Text = Number(bonusCoin);
            ShowSkillRate();
        }

        // Without a run to count from, a lone plus sign would be left beside the medal.
        var streak = IsEndContents ? EndContentManager.Instance?.EndContentsPlayInfo?.WinContinuous ?? 0 : 0;
        var hasStreak = streak > 1;
        m_textRankBonus.Node.SetActive(hasStreak);
        m_rankBonusPlus.SetActive(hasStreak);
        m_rankBonusImage.SetActive(hasStreak);
        m_textRankBonus.Text = Number(Math.Min(streak - 1, LogicDataManager.Constants.EndContentsWinContMaxPoints));
    }

    public override void Open()
    {
        (m_isStarAdded, m_isClosing) = (false, false);
        RefreshText();
        base.Open();
        m_animator.Play(StateFor(StartState));
        SoundManager.Current.ChangeBGMVolume(BGMVolumeDuringResult);
        SoundManager.Current.PlayFX(SoundType.in_clear_success);
    }

    /// <summary>The moment of the opening animation at which this clear's rewards are counted into the totals.</summary>
    public void AddStar()
    {
        if (m_isStarAdded)
            return;

        m_isStarAdded = true;
        SoundManager.Current.PlayFX(SoundType.in_clear_star);
        SoundManager.Current.PlayFX(SoundType.in_few_coin_gain);
        if (StageManager.Instance?.PlayType == PlayType.kNormal)
            ClientDataManager.Current.IncreaseStar(1);
        GameManager.Instance?.ClearRewardCoin = 0;
        m_currentBonusCoin = 0;
        EndContentManager.Instance?.StageClearPoint = 0;
        RefreshText();
    }

    /// <summary>
    /// Leaves, with an interstitial ad on every second close once the player is far enough. The button answers only
    /// once, and only after the rewards were counted: before that the star would be lost, and a second press would
    /// change the scene twice.
    /// </summary>
    public void OnClickClose()
    {
        if (!m_isStarAdded || m_isClosing)
            return;

        m_isClosing = true;
        var player = ClientDataManager.Current;
        if (player.ADInterstitialLevel % 2 == 0)
            ADManager.Instance?.ShowInterstitalAD();
        if (player.LastClearedStage >= player.interstitialLevel)
            player.ADInterstitialLevel++;
        m_animator.Play(StateFor(EndState));
    }

    /// <summary>The end of the closing animation.</summary>
    public void MoveToMainScene() =>
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);

    private static bool IsEndContents => StageManager.Instance?.PlayType == PlayType.kEndContents;

    /// <summary>The animation for the kind of stage: the plain name, "2" for a ranked stage, "3" for a jigsaw one.</summary>
    private static string StateFor(string baseName) =>
        StageManager.Instance?.PlayType switch
        {
            PlayType.kEndContents => baseName + "2",
            PlayType.KJigsaw => baseName + "3",
            _ => baseName,
        };

    private void ShowSkillRate()
    {
        var skills = SkillManager.Instance;
        if (skills?.CurrentPassiveSkillData is not { } skill)
            return;

        var param = skills.GetCurrentPassiveSkillParam2().ToString(CultureInfo.InvariantCulture);
        var (isMultiple, isPercent) = (
            skill.skillType == SkillType.IncreaseCoinMultiple,
            skill.skillType == SkillType.IncreaseCoinPercent
        );
        if (!isMultiple && !isPercent)
            return;

        m_coinBonusImage.SetActive(true);
        m_textBonusRate.Node.SetActive(isPercent);
        m_textBonusMultiply.Node.SetActive(isMultiple);
        m_textBonusRate.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", param);
        m_textBonusMultiply.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", param);
    }

    private void RefreshText()
    {
        var player = ClientDataManager.Current;
        var clearCoin = GameManager.Instance?.ClearRewardCoin ?? 0;
        m_textCurrentCoin.Text = Number(player.Coin - clearCoin - m_currentBonusCoin);
        m_textCurrentStar.Text = Number(player.Star);
        if (EndContentManager.Instance is { EndContentsPlayInfo: { } run } endContents)
        {
            m_textCurrentRankPoint.Text = Number(run.Point - endContents.StageClearPoint);
            m_textRankPoint.Text = Number(LogicDataManager.Constants.EndContentsWinPoints);
        }
    }

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
