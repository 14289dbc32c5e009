using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One row of the gacha's buttons: a way back, one draw for a coupon or for gold, five draws, and the ad that fills
/// the coupon gauge. Each screen of the gacha has its own row and shows only the buttons that it offers.
/// </summary>
public sealed partial class GachaButtonLayout : Component, IUpdatable
{
    private const int SecondsPerHour = 3600;
    private const int GaugeSteps = 5;

    /// <summary>The width of a full ad gauge.</summary>
    public const float adButtonFilledImageWidth = 110;

    public Node CancelButton = null!;
    public Node FreeButton = null!;
    public Label FreeButtonCountText = null!;
    public Node OneButton = null!;
    public Label OneGachaPriceText = null!;
    public Node MultiButton = null!;
    public Label MultiGachaPriceText = null!;
    public Node ADButton = null!;
    public Node ADButtonFilledImage = null!;
    public Label ADButtonCountText = null!;
    public Node DisabledADButton = null!;
    public Node DisabledADButtonFilledImage = null!;
    public Label DisabledADButtonCountText = null!;
    public Label DisabledADTimerText = null!;
    public Label DisabledADButtonAvailableText = null!;

    /// <summary>Seconds until the disabled ad button's timer is written again.</summary>
    public float remainTime;

    /// <summary>Shows the buttons that the box of <paramref name="stockID"/> offers; nothing changes for an unknown box.</summary>
    public void SetButtonState(
        int stockID,
        bool includeCancelButton,
        bool oneGachaOn,
        bool multiGachaOn,
        bool adGachaOn
    )
    {
        if (LogicDataManager.Current.GachaStockDataStorage.GetGachaStockData(stockID) is not { } stock)
            return;

        var player = ClientDataManager.Current;
        CancelButton.SetActive(includeCancelButton);

        var coupons = player.GetFreeCouponCount();
        var free = oneGachaOn && coupons > 0 && stock.couponID == (int)ItemType.GachaCoupon;
        FreeButton.SetActive(free);
        OneButton.SetActive(oneGachaOn && !free);
        if (free)
            FreeButtonCountText.Text = coupons.ToString(CultureInfo.InvariantCulture);
        else if (oneGachaOn)
            OneGachaPriceText.Text = stock.priceValue.ToString(CultureInfo.InvariantCulture);

        MultiButton.SetActive(multiGachaOn);
        if (multiGachaOn)
            MultiGachaPriceText.Text = stock.priceFive.ToString(CultureInfo.InvariantCulture);

        if (!adGachaOn)
        {
            ADButton.SetActive(false);
            return;
        }

        var available = player.CanRequestAD(ADType.kGachaTicket) == ADAvailableType.Available;
        ADButton.SetActive(available);
        DisabledADButton.SetActive(!available);
        FillGauge(available ? ADButtonFilledImage : DisabledADButtonFilledImage);
        (available ? ADButtonCountText : DisabledADButtonCountText).Text = RemainViews();
        if (!available)
            remainTime = 0;
    }

    /// <summary>Writes the disabled ad button's timer, or brings the ad back once it may be watched again.</summary>
    public void UpdateRemainTimeText()
    {
        var player = ClientDataManager.Current;
        if (player.GetRemainViewCount(ADType.kGachaTicket) <= 0)
        {
            DisabledADTimerText.Text = Texts.Get("gacha_ui_ad_butten_view");
            DisabledADButtonAvailableText.Text = Texts.Get("gacha_ui_ad_butten_end");
            return;
        }

        var now = TimeUtility.ServerBaseUtcNow;
        var available = player.GetADViewAvailableTime(ADType.kGachaTicket);
        if (now >= available)
        {
            ADButton.SetActive(true);
            DisabledADButton.SetActive(false);
            ADButtonCountText.Text = RemainViews();
            FillGauge(ADButtonFilledImage);
            return;
        }

        var left = (int)Math.Ceiling((available - now).TotalSeconds);
        DisabledADTimerText.Text = Texts.Format(
            "main_ui_remain_time_noday",
            left / SecondsPerHour,
            left % SecondsPerHour / 60,
            left % 60
        );
        DisabledADButtonAvailableText.Text = Texts.Get("gacha_ui_ad_butten_waiting");
    }

    /// <summary>Counts down to the next write of the timer; the timer then runs once a second.</summary>
    public void UpdateRemainTime()
    {
        remainTime -= Time.Delta;
        if (remainTime > 0)
            return;

        remainTime = 1;
        UpdateRemainTimeText();
    }

    void IUpdatable.Update()
    {
        if (DisabledADButton.ActiveSelf)
            UpdateRemainTime();
    }

    private static string RemainViews() =>
        ClientDataManager.Current.GetRemainViewCount(ADType.kGachaTicket).ToString(CultureInfo.InvariantCulture);

    private static void FillGauge(Node fill)
    {
        var width = ClientDataManager.Current.GetGachaADViewCount() * adButtonFilledImageWidth / GaugeSteps;
        fill.Size = fill.Size with { X = Math.Clamp(width, 0, adButtonFilledImageWidth) };
        fill.SetActive(width > 0);
    }
}
