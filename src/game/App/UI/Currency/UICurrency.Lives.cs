/*
 * Keeps the lives pill and its countdown up to date. Update runs each frame, but UpdateLifeInfo
 * goes on only when the second of the server's clock has changed. Describe then reduces the state
 * to a small value, and Show touches the labels only when that value differs from the one on show.
 */
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.App;

public sealed partial class UICurrency : IUpdatable
{
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Holds the whole second of the last refresh, not a tick count.
    /// </summary>
    private long m_preTimeTick;
    /// <summary>
    /// Null until the first Show, so the first description is shown whatever it is.
    /// </summary>
    private LifeDisplay? m_shownLives;

    private enum Countdown
    {
        Full,
        Hours,
        MinutesAndSeconds,
        UnlimitedDays,
        UnlimitedHoursAndMinutes,
    }

    void IUpdatable.Update()
    {
        if (
            EditorManager.Instance is null
            && ClientDataManager.Instance is { LifeInfo: { } lives } player
            && m_lifeGo.ActiveSelf
        )
            UpdateLifeInfo(lives.Value, player.GetLifeRemainTime());
    }

    /// <summary>
    /// Unlimited time outranks the number of lives, and full lives outrank the refill time. Below
    /// the maximum, 7300 seconds give 2 hours, while 125 seconds give 2 and 5, shown as 02:05.
    /// </summary>
    private static LifeDisplay Describe(int life, int totalSecond, TimeSpan unlimited)
    {
        if (unlimited > TimeSpan.Zero)
        {
            // Hours is what remains after whole days: 29 hours left gives 1 day and 5 hours.
            return unlimited.Days > 0
                ? new(life, Countdown.UnlimitedDays, unlimited.Days, unlimited.Hours)
                : new(life, Countdown.UnlimitedHoursAndMinutes, unlimited.Hours, unlimited.Minutes);
        }

        // A refill that is overdue counts below zero, through the -1 that stands for full lives.
        var seconds = Math.Max(totalSecond, 0);
        return life >= LogicDataManager.Constants.MaxLife ? new(life, Countdown.Full)
            : seconds >= SecondsPerHour ? new(life, Countdown.Hours, seconds / SecondsPerHour)
            : new(life, Countdown.MinutesAndSeconds, seconds / 60, seconds % 60);
    }

    private void UpdateLifeInfo(int life, int totalSecond)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == m_preTimeTick)
            return;

        m_preTimeTick = second;
        // Once the unlimited period has passed, the difference is zero or negative and Describe
        // falls back to the ordinary countdown.
        var display = Describe(life, totalSecond, ClientDataManager.Current.UnlimitedLife - now);
        if (display != m_shownLives)
            Show(display);
    }

    private void Show(LifeDisplay display)
    {
        m_shownLives = display;
        var isUnlimited = display.Countdown is Countdown.UnlimitedDays or Countdown.UnlimitedHoursAndMinutes;
        m_textLife.Text = display.Lives.ToString();
        m_textLife.Node.SetActive(!isUnlimited);
        m_unlimitedImageGo.SetActive(isUnlimited);
        m_plusLifeGo.SetActive(!isUnlimited && display.Countdown != Countdown.Full);

        // A phrase goes into the middle label alone, and the labels at its sides are hidden. Null
        // stands for the two-number form with a colon between.
        var onePiece = display.Countdown switch
        {
            Countdown.Full => Texts.Get("common_ui_text_full"),
            Countdown.Hours => Texts.Format("ui_messege_remaintime_hour", display.Major),
            Countdown.UnlimitedDays =>
                $"{Texts.Format("ui_messege_remaintime_date", display.Major)} {Texts.Format("ui_messege_remaintime_hour", display.Minor)}",
            _ => null,
        };
        (m_textMinute.Text, m_textDot.Text, m_textSecond.Text) = (
            $"{display.Major:D2}",
            onePiece ?? ":",
            $"{display.Minor:D2}"
        );
        m_textMinute.Node.SetActive(onePiece is null);
        m_textSecond.Node.SetActive(onePiece is null);
    }

    /// <summary>
    /// Compared by value to decide whether to redraw, so whatever Show displays must be part of it.
    /// </summary>
    private readonly record struct LifeDisplay(int Lives, Countdown Countdown, int Major = 0, int Minor = 0);
}
