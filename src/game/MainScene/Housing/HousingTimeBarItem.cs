using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>One side of a time bar: the tag that counts a timed quest down and fills as the time runs out.</summary>
public sealed class HousingTimeBarItem(Image backImage, Node barRect, Label textTime) : Component
{
    public const float m_kBarSizeMax = 55.2f;

    private const float RefreshSeconds = 0.2f;
    private const string Finished = "00:00:00";

    private Routine? m_countdown;

    /// <summary>The tag while the quest runs.</summary>
    public Picture? BackSprite { get; init; }

    /// <summary>The tag once its time is up.</summary>
    public Picture? CompleteSprite { get; init; }

    public string TimeText => textTime.Text;

    public float BarWidth => barRect.Size.X;

    public bool IsComplete => backImage.Picture == CompleteSprite;

    /// <summary>Shows a finished quest at once, or counts a running one down to its end.</summary>
    public void SetInfo(QuestClearInfo qInfo)
    {
        var remain = qInfo.ClearTime - TimeUtility.DeviceUtcNow;
        if (remain <= TimeSpan.Zero)
        {
            ShowComplete();
            return;
        }

        backImage.Picture = BackSprite;
        m_countdown?.Stop();
        var during = LogicDataManager.Current.QuestDataStorage.GetQuestData(qInfo.QuestID)?.duringTime ?? 0;
        m_countdown = StartRoutine(showTime(qInfo.ClearTime, during * 60f));
    }

    // The finish time was stamped on the device's own clock, so the count reads that clock too.
    private IEnumerator<Wait> showTime(DateTime limitTime, float limitSecond)
    {
        var left = Remaining(limitTime);
        while (left >= 0)
        {
            left = Remaining(limitTime);
            // After a stall the time can be past already; it is shown as up, never below nought.
            var shown = Math.Max(left, 0);
            textTime.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                (int)(shown / 3600),
                (int)(shown / 60) % 60,
                (int)shown % 60
            );
            SetBar(limitSecond > 0 ? (float)((limitSecond - shown) / limitSecond) : 1);
            left -= 1;
            yield return Yielders.WaitForSeconds(RefreshSeconds);
        }
        ShowComplete();
    }

    private void ShowComplete()
    {
        textTime.Text = Finished;
        SetBar(1);
        backImage.Picture = CompleteSprite;
    }

    private void SetBar(float share) =>
        barRect.Size = barRect.Size with { X = Math.Clamp(share, 0, 1) * m_kBarSizeMax };

    private static double Remaining(DateTime limitTime) => (limitTime - TimeUtility.DeviceUtcNow).TotalSeconds;
}
