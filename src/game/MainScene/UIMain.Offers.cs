/*
 * Chooses which offer button the main screen shows and how its piggy bank button looks. Opening
 * the screen runs both updates, and each starts from the player's data and the tables, so they can
 * be called again after a change. The offer part depends on sale windows, purchase counts and the
 * last cleared stage. The piggy part compares PrePiggyBank, the amount last shown, with PiggyBank,
 * the amount held, and plays a counting routine when the second is larger.
 */
using Mellowtail.Features;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    // The fixed limited packs: a ticket pack and an item pack, each in two sizes.
    private const int TicketPack = 105;
    private const int LargeTicketPack = 106;
    private const int ItemPack = 103;
    private const int LargeItemPack = 104;

    private const float m_kPiggyGaugeMaxSize = 63.631f;
    private const float PiggyStartDelay = 1;
    private const float PiggyCountDelay = 0.4f;
    private const float PiggyCountSeconds = 1.1f;

    /// <summary>Shows at most one of the three offer buttons: the ticket pack, else the item pack, else an unlocked offer.</summary>
    public void UpdateIAPLimitedShopButtons()
    {
        // All three go dark first, because every branch below returns after lighting at most one
        // and would otherwise leave an earlier choice visible.
        foreach (
            var button in (Node[])[m_limitedTicketButtonGo, m_limitedShopItemButtonGo, m_unlockLimitedShopButtonGo]
        )
            button.SetActive(false);

        var player = ClientDataManager.Current;
        // The sale window is read from the TicketPack row alone, while either size that can still
        // be bought keeps the button up. The item pack below works the same way.
        if (IsOnSale(TicketPack) && (player.CheckIAPCount(TicketPack) || player.CheckIAPCount(LargeTicketPack)))
        {
            m_limitedTicketButtonGo.SetActive(true);
            return;
        }
        if (IsOnSale(ItemPack) && (player.CheckIAPCount(ItemPack) || player.CheckIAPCount(LargeItemPack)))
        {
            m_limitedShopItemButtonGo.SetActive(true);
            return;
        }

        var offers = LogicDataManager.Current.LimitedIAPDataStorage;
        foreach (var (position, entry) in offers.LimitedIAPDataDict.Values.Index())
        {
            // CheckIAPCount is true while the product can still be bought. An unlockLevel of 20
            // lets the offer through once stage 20 is cleared, not while the player is on it. An
            // offer whose preID names no entry is passed over as well.
            if (
                offers.GetLimitedIAPData(entry.iapID) is not { } offer
                || player.LastClearedStage < offer.unlockLevel
                || !player.CheckIAPCount(offer.iapID)
            )
                continue;
            // An offer follows its predecessor once that one is sold out.
            if (
                offer.preID != 0
                && (
                    offers.LimitedIAPDataDict.GetValueOrDefault(offer.preID) is not { } predecessor
                    || player.CheckIAPCount(predecessor.iapID)
                )
            )
                continue;

            // The picture goes by the entry's place in the whole dictionary, skipped entries
            // included, so the sprite array has to follow the table's order. An offer beyond the
            // last sprite shows no button, yet still ends the search.
            if (position < m_unlockLimitedShopButtonSprite.Length)
            {
                m_unlockLimitedShopButtonImage.Picture = m_unlockLimitedShopButtonSprite[position];
                m_unlockLimitedShopButtonGo.SetActive(true);
            }
            return;
        }
    }

    public void OnClickUnlockLimitedShop() => UIManager.Current.Open(UIType.kShopPopup);

    public void OnClickLimitedShopItem() => UIManager.Current.Open(UIType.kShopPopup);

    public void UpdatePiggyButton()
    {
        var player = ClientDataManager.Current;
        // A home without the piggy bank's own popup has nowhere for the button to lead.
        var piggy = UIManager.Current.GetUI<UIPiggyBankPopup>(UIType.kPiggyBank);
        var shown =
            piggy != null
            && player.LastClearedStage >= LogicDataManager.Constants.PiggyBankMinLevel
            && !ApplicationMain.IsIAPBlockCountry;
        m_piggyBankGo.SetActive(shown);
        if (!shown)
            return;

        piggy!.CheckPiggkBankState();
        var isFull = piggy.CurrentState == UIPiggyBankPopup.PiggyBankState.kFull;
        // Gold has come in since the last showing: the button starts at the old amount and the
        // routine counts up from there. Otherwise it goes straight to the idle pose.
        if (player.PrePiggyBank < player.PiggyBank)
        {
            setPiggyBank(player.PrePiggyBank);
            StartRoutine(showPiggyEffect(isFull));
        }
        else
        {
            setPiggyBank(player.PiggyBank);
            m_piggyBankAnimator.Play(isFull ? AnimatorHash.Idle2 : AnimatorHash.Idle);
        }
    }

    /// <summary>Shows an amount on the piggy button: a gauge below the bank's capacity, the full bar at it.</summary>
    public void setPiggyBank(int currentValue)
    {
        var player = ClientDataManager.Current;
        var capacity = LogicDataManager.Constants.PiggyBankMaxGold;
        var isFull = currentValue >= capacity;
        m_piggyFullGaugeBar.SetActive(isFull);
        m_piggyGaugeBarRect.SetActive(!isFull);
        m_textPiggyBankValue.Text = isFull ? Texts.Get("common_ui_text_full") : player.PrePiggyBank.ToString();
        if (!isFull)
            SetPiggyGauge(player.PrePiggyBank);
    }

    /// <summary>Counts the gold added since the button last showed it up into the bank.</summary>
    public IEnumerator<Wait> showPiggyEffect(bool isFull)
    {
        yield return Wait.Seconds(PiggyStartDelay);
        m_piggyBankAnimator.Play(isFull ? AnimatorHash.Start2 : AnimatorHash.Start);
        var player = ClientDataManager.Current;
        // The start and the gain must be taken before PrePiggyBank is overwritten, or the gain
        // would be 0. Overwriting it before the count means that a later update does not count the
        // same gold again.
        var from = player.PrePiggyBank;
        var gain = player.PiggyBank - player.PrePiggyBank;
        player.PrePiggyBank = player.PiggyBank;
        yield return Wait.Seconds(PiggyCountDelay);
        for (var t = 0f; t < PiggyCountSeconds; t += Time.Delta)
        {
            // From 100 with a gain of 220, the count stands at 210 after 0.55 of its 1.1 seconds.
            var amount = from + gain * t / PiggyCountSeconds;
            SetPiggyGauge(amount);
            m_textPiggyBankValue.Text = ((int)amount).ToString();
            yield return Wait.NextFrame;
        }
        // The loop stops short of the exact total, so this call sets the final amount and swaps in
        // the full bar if capacity is reached.
        setPiggyBank(player.PiggyBank);
    }

    public void OnClickPiggyBank() => UIManager.Current.Open(UIType.kPiggyBank);

    /// <summary>
    /// The window includes its start and excludes its end, measured in server-based time; a product
    /// without a row is not on sale.
    /// </summary>
    private static bool IsOnSale(int product)
    {
        if (LogicDataManager.Current.IAPDataStorage.IAPDataDict.GetValueOrDefault(product) is not { } row)
            return false;

        var now = TimeUtility.ServerBaseUtcNow;
        return row.start_time <= now && now < row.end_time;
    }

    private void SetPiggyGauge(float amount)
    {
        // Capped at 1 so that an amount over capacity cannot stretch the bar past its full width;
        // half the capacity gives about 31.8.
        var share = Math.Min(amount / LogicDataManager.Constants.PiggyBankMaxGold, 1);
        m_piggyGaugeBarRect.Size = m_piggyGaugeBarRect.Size with { X = share * m_kPiggyGaugeMaxSize };
    }
}
