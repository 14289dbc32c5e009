namespace Mellowtail.Features;

/// <summary>How the event popups say the time that a season has left: whole days, else whole hours, else under one hour.</summary>
public static class EventRemainTime
{
    /// <summary>The time left until <paramref name="end"/>, as the popups show it, the span in gold.</summary>
    public static string Text(DateTime end)
    {
        var span = end - TimeUtility.ServerBaseUtcNow;
        var left =
            span.Days > 0 ? Texts.Format("ui_messege_remaintime_date", span.Days)
            : span.Hours > 0 ? Texts.Format("ui_messege_remaintime_hour", span.Hours)
            : string.Format(
                "{0} {1}",
                Texts.Format("ui_messege_remaintime_hour", 1),
                Texts.Get("ui_messege_remaintime_hour_under")
            );
        return Texts.Format("event_messege_remaintime", $"<color=yellow>{left}</color>");
    }

    /// <summary>The dark plate with a clock on which the popups write the time left.</summary>
    public static Node Plate(float width, out Label text) =>
        Kit.Plate("ui/kit/pill", width, 58)
            .Tinted(Palette.Ink)
            .Named("RemainTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 42).Anchored(Anchor.Left, 34, 2),
                Kit.TextBox("", TextStyle.OnArt with { Size = 26, MinSize = 20 })
                    .Stretched(new Insets(62, 4, 20, 8))
                    .As(out text)
            );
}
