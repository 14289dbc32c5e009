/*
 * Offers a way on when the moves have run out and carries out the player's choice. SetInfo picks
 * the price row for this continue, shows either the ad layout or the gold layout, and keeps the
 * price that OnClickAddMove later checks and charges. Outside the editor the game continues only
 * in the success callback of SendStageContinue, so nothing is granted or deducted before the
 * answer. OpenInit and Close work as a pair that swaps the currency bar with the goal panel's
 * stage display.
 */
using System.Globalization;
using Mellowtail.Net;
using StageEditor;
using VQCore.Logic;

namespace Mellowtail.Stage;

/// <summary>The continue offer when the moves have run out: more moves for gold, or once a stage for an ad.</summary>
public sealed partial class UIAddMovePopup : UIPopup
{
    /// <summary>
    /// Set by SetInfo from the row on show, so the amount charged is the amount the player was
    /// shown.
    /// </summary>
    private int m_continuePrice;
    private readonly PopupCurrencyBar m_currency = new();

    public override UIType GetUIType() => UIType.kAddMovePopup;

    /// <summary>Whether the offer on show includes the ad.</summary>
    public bool IsADOffered => m_adLayout.ActiveSelf;

    public override void Initialize()
    {
        base.Initialize();
        // Emptied first so that a second Initialize does not list the same slots twice.
        m_goals.Clear();
        for (var i = 0; i < GoalSlotCount; i++)
        {
            var path = string.Format(CultureInfo.InvariantCulture, GoalPath, i);
            // A slot missing from the layout is skipped, so m_goals can hold fewer entries than
            // GoalSlotCount.
            if (Node.Find("Frame")?.Find(path) is not { } image)
                continue;

            m_goals.Add((image.Require<Image>(), image["TextCount"].Require<Label>(), image["Check"]));
            image.SetActive(false);
            image["Check"].SetActive(false);
        }
    }

    /// <summary>Fills the goals that are left and the offer of this continue.</summary>
    public void SetInfo(int continueCount)
    {
        var game = GameManager.Current;
        GoalSlots.Fill(m_goals, game.clearConditionChecker.totalClearCondition, showsCheck: true);

        var table = LogicDataManager.Current.StageContinueDataStorage;
        // A count without a row of its own falls back to the row of MaxContinue, so later
        // continues keep the last price and bonuses.
        if ((table.GetStageContinueData(continueCount) ?? table.GetStageContinueData(table.MaxContinue)) is not { } row)
            return;

        var player = ClientDataManager.Current;
        // All three must hold: this is the first continue, the player may still request an ad, and
        // this game has not used its ad continue.
        var isADOffered =
            continueCount == 1
            && player.CanRequestAD(ADType.kStageContinue) == ADAvailableType.Available
            && !game.IsAdContinueUsed;
        m_adLayout.SetActive(isADOffered);
        m_goldLayout.SetActive(!isADOffered);
        m_continuePrice = row.price;
        if (isADOffered)
        {
            m_textADGoldMove.Text = Plus(row.move);
            m_textADMove.Text = Plus(LogicDataManager.Constants.ADContinueMoveIncrease);
            m_textADRemain.Text = string.Format(
                CultureInfo.InvariantCulture,
                Texts.Get("addmove.ad.remain"),
                player.GetRemainViewCount(ADType.kStageContinue)
            );
            m_textADGoldPrice.Text = Price(row.price);
        }
        else
        {
            m_textGoldMove.Text = Plus(row.move);
            m_textGoldPrice.Text = Price(row.price);
            // The order must match the icons in m_bonuses, which are paired by index; a bonus of 0
            // hides its icon.
            int[] bonuses = [row.missile, row.bomb, row.plane, row.rainbow];
            for (var i = 0; i < m_bonuses.Count; i++)
            {
                m_bonuses[i].Icon.SetActive(bonuses[i] != 0);
                m_bonuses[i].Count.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", bonuses[i]);
            }
        }
        Layout.Rebuild(Node);
    }

    /// <summary>The gold and the ad buttons.</summary>
    public void OnClickAddMove(bool isAD)
    {
        var game = GameManager.Current;
        // A test play from the editor continues at once, with no ad, no request and no coins
        // taken.
        if (EditorManager.Instance != null)
        {
            Close();
            game.AddMoveAndContinue(isAD);
            return;
        }

        // Read before any callback runs, so the request names the stage that was being played when
        // the button was pressed.
        var (playType, stageNum) = (
            StageManager.Current.PlayType,
            game.CurrentStageSpec?.Number ?? StageManager.Current.StageNum
        );
        if (isAD)
        {
            // The request is sent from the ad's callback, and the moves come from the request's
            // callback, so each step waits for the one before.
            ADManager.Current.ShowRewardBasedVideoAd(
                nameof(ADType.kStageContinue),
                () =>
                    QLPNetworkManager.Current.SendStageContinue(
                        playType,
                        stageNum,
                        () =>
                        {
                            UIManager.Current.OnLoadingActive(false);
                            Close();
                            ClientDataManager.Current.AddAdRequestInfo(ADType.kStageContinue);
                            game.AddMoveAndContinue(true);
                            // SetInfo reads this flag, and once it is set the ad is not offered
                            // again in this game.
                            game.IsAdContinueUsed = true;
                        },
                        isAD: true
                    )
            );
            return;
        }

        // The callback uses this copy, so a later SetInfo cannot make the deduction differ from
        // the amount checked here.
        var price = m_continuePrice;
        // Too few coins opens the shop and leaves this offer open, with no request sent.
        if (ClientDataManager.Current.Coin < price)
        {
            UIManager.Current.Open(UIType.kShopPopup);
            return;
        }

        // The overlay that the request puts up keeps a second press from paying twice.
        QLPNetworkManager.Current.SendStageContinue(
            playType,
            stageNum,
            () =>
            {
                UIManager.Current.OnLoadingActive(false);
                // The local balance drops only after success, and before UpdateCurrency so that
                // the display is refreshed from the new amount.
                ClientDataManager.Current.DecreaseCoin(price);
                UIManager.Current.UpdateCurrency(false);
                Close();
                game.AddMoveAndContinue(false);
            },
            isAD: false
        );
    }

    /// <summary>Puts the offer aside so that the board can be seen; the HUD's small button brings it back.</summary>
    public void OnClickMinimum()
    {
        Close();
        (UIManager.Current.GetUI(UIType.kGame) as UIGame)?.EnableMinimumAddMoveAlpha();
    }

    /// <summary>Gives the stage up.</summary>
    public void OnClickClose()
    {
        Close();
        if (EditorManager.Instance is { } editor)
            editor.ReturnFromTestPlay();
        else
            GameManager.Current.SetGameState(GameState.GameOver);
    }

    public override bool OnBackPressed()
    {
        // Back counts as giving the stage up, not as minimizing the offer.
        OnClickClose();
        return true;
    }

    public override void Close()
    {
        // Tested before Hide, so the goal panel is restored only if the bar was up.
        if (m_currency.IsShown)
            GoalPanel?.SetStageShown(true);
        m_currency.Hide();
        base.Close();
    }

    protected override void OpenInit()
    {
        m_currency.Show();
        // The bar sits where the goal panel shows the stage, whose dimmed outline would frame it.
        GoalPanel?.SetStageShown(false);
    }

    private static UIClearCondition? GoalPanel => UIManager.Current.GetUI<UIClearCondition>(UIType.kClearCondition);

    private static string Plus(int moves) => string.Format(CultureInfo.InvariantCulture, "+{0}", moves);

    /// <summary>
    /// Groups the digits the same way in every locale: 1900 becomes "1,900".
    /// </summary>
    private static string Price(int price) => price.ToString("N0", CultureInfo.InvariantCulture);
}
