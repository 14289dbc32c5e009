/*
 * Turns two stage tables into one picture with the win rate above and the moves left below. Draw
 * finds the range of stages over both tables and shares one X function between the panels, so a
 * stage stands at the same x in each. Panel lays down the grid and the labels first, Line puts the
 * curves over them, and both must be given the same top and maximum for a panel or the curves
 * would not match its scale. Key adds the legend last.
 */
using System.Globalization;
using SkiaSharp;

namespace Mellowtail.Tools;

/// <summary>
/// Two panels over one row of stages: the share of games won, and the moves that the wins had left, each for blind
/// and for goal-minded play.
/// </summary>
internal static class StageChart
{
    /// <summary>
    /// All sizes are in pixels. The picture is 50 + 2 * 300 + 70 + 50 = 770 high, and the curves
    /// share 1400 - 70 - 30 = 1300 of its width.
    /// </summary>
    private const int Width = 1400;
    private const int PanelHeight = 300;
    private const int Left = 70;
    private const int Right = 30;
    private const int Top = 50;
    private const int Gap = 70;
    private const int Bottom = 50;

    private static readonly SKColor s_blind = new(0xFFE8833A);
    private static readonly SKColor s_minded = new(0xFF3A7BC8);
    private static readonly SKColor s_ink = new(0xFF4A4038);
    private static readonly SKColor s_grid = new(0xFFE6DCCB);

    /// <summary>
    /// MovesLeft is null where the table's cell is empty, which is not the same as zero: Line
    /// leaves a gap there instead of a point at the bottom.
    /// </summary>
    public sealed record Row(int Stage, double WonPercent, double? MovesLeft);

    /// <summary>Reads a table that the bot wrote with --table; its stages must be numbers.</summary>
    public static List<Row> Read(string path) =>
        [
            .. File.ReadLines(path)
                .Skip(1)
                .Where(line => line.Trim() != "")
                .Select(line => line.Split(','))
                .Select(cells => new Row(
                    int.Parse(cells[0], CultureInfo.InvariantCulture),
                    double.Parse(cells[3], CultureInfo.InvariantCulture),
                    cells[4] == "" ? null : double.Parse(cells[4], CultureInfo.InvariantCulture)
                )),
        ];

    public static Bitmap Draw(List<Row> blind, List<Row> minded)
    {
        // At least one of the two tables must have a row, since Min and Max throw on an empty
        // list.
        var stages = blind.Concat(minded).Select(row => row.Stage).ToList();
        var (first, last) = (stages.Min(), stages.Max());
        // The floor of 5 keeps the scale above zero when no row has a figure, because Panel and
        // Line divide by it. The top is then rounded up to a full grid step: 12.3 gives 3 * 5 =
        // 15.
        var mostLeft = Math.Max(5, blind.Concat(minded).Max(row => row.MovesLeft ?? 0));
        var movesTop = Math.Ceiling(mostLeft / 5) * 5;

        return Bitmap.Paint(
            Width,
            Top + PanelHeight * 2 + Gap + Bottom,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFFFFF8EA));
                using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand") ?? SKTypeface.Default, 15);
                using var ink = new SKPaint { Color = s_ink, IsAntialias = true };
                // Each stage gets a column of equal width and is drawn at its centre. With stages
                // 1 to 10 a column is 130 wide and stage 1 lies at 70 + 65 = 135; the + 1 keeps
                // the divisor from being zero when there is only one stage.
                float X(int stage) => Left + (Width - Left - Right) * (stage - first + 0.5f) / (last - first + 1);

                var winTop = Top;
                var movesPanelTop = Top + PanelHeight + Gap;
                Panel(canvas, font, ink, winTop, "won %", 100, 20, first, last, X);
                Panel(canvas, font, ink, movesPanelTop, "moves left in a win", movesTop, 5, first, last, X);

                // The bands that the first ten stages and the rest are held to.
                using (var band = new SKPaint { Color = new SKColor(0x3048A860), IsAntialias = true })
                {
                    float Y(double value) => winTop + PanelHeight - (float)(PanelHeight * value / 100);
                    // Covers 80 to 100 percent, from the first stage to stage 10 or the last one
                    // if that comes sooner, with 8 pixels to spare on either side. Without this
                    // test, a chart that starts after stage 10 would get a rectangle of the wrong
                    // width.
                    if (first <= 10)
                        canvas.DrawRect(
                            SKRect.Create(X(first) - 8, Y(100), X(Math.Min(10, last)) - X(first) + 16, Y(80) - Y(100)),
                            band
                        );
                }

                Line(canvas, blind, s_blind, X, row => row.WonPercent, winTop, 100);
                Line(canvas, minded, s_minded, X, row => row.WonPercent, winTop, 100);
                Line(canvas, blind, s_blind, X, row => row.MovesLeft, movesPanelTop, movesTop);
                Line(canvas, minded, s_minded, X, row => row.MovesLeft, movesPanelTop, movesTop);

                Key(canvas, font, Left, 28, s_blind, "blind (--random)");
                Key(canvas, font, Left + 220, 28, s_minded, "goal-minded");
            }
        );
    }

    private static void Panel(
        SKCanvas canvas,
        SKFont font,
        SKPaint ink,
        float top,
        string title,
        double most,
        double step,
        int first,
        int last,
        Func<int, float> x
    )
    {
        using var grid = new SKPaint
        {
            Color = s_grid,
            StrokeWidth = 1,
            IsAntialias = true,
        };
        // The small allowance keeps the topmost grid line if adding up the steps ever lands a hair
        // above the maximum.
        for (var value = 0.0; value <= most + 0.001; value += step)
        {
            var y = top + PanelHeight - (float)(PanelHeight * value / most);
            canvas.DrawLine(Left, y, Width - Right, y, grid);
            canvas.DrawText(
                value.ToString("0", CultureInfo.InvariantCulture),
                Left - 10,
                y + 5,
                SKTextAlign.Right,
                font,
                ink
            );
        }
        // From a span of 30 on, only multiples of 5 are labelled, so that the numbers do not run
        // together: stages 1 to 31 show 5, 10 and so on to 30, while stages 1 to 30 show every
        // number.
        var every = last - first >= 30 ? 5 : 1;
        for (var stage = first; stage <= last; stage++)
        {
            if (stage % every == 0 || every == 1)
                canvas.DrawText(
                    stage.ToString(CultureInfo.InvariantCulture),
                    x(stage),
                    top + PanelHeight + 20,
                    SKTextAlign.Center,
                    font,
                    ink
                );
        }
        canvas.DrawText(title, Width - Right, top - 10, SKTextAlign.Right, font, ink);
    }

    private static void Line(
        SKCanvas canvas,
        List<Row> rows,
        SKColor color,
        Func<int, float> x,
        Func<Row, double?> value,
        float top,
        double most
    )
    {
        using var pen = new SKPaint
        {
            Color = color,
            StrokeWidth = 2.5f,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
        };
        using var dot = new SKPaint { Color = color, IsAntialias = true };
        // The point to draw from, or null at the start and after a gap. A stage with no figure
        // breaks the curve, but a stage with no row at all does not: its neighbours are joined.
        SKPoint? last = null;
        foreach (var row in rows.OrderBy(row => row.Stage))
        {
            if (value(row) is not { } figure)
            {
                last = null;
                continue;
            }
            var point = new SKPoint(x(row.Stage), top + PanelHeight - (float)(PanelHeight * figure / most));
            if (last is { } from)
                canvas.DrawLine(from, point, pen);
            canvas.DrawCircle(point, 3.5f, dot);
            last = point;
        }
    }

    /// <summary>
    /// The y is the baseline of the text, and the colour swatch stands on it, 10 pixels high.
    /// </summary>
    private static void Key(SKCanvas canvas, SKFont font, float x, float y, SKColor color, string text)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(SKRect.Create(x, y - 10, 24, 10), paint);
        using var ink = new SKPaint { Color = s_ink, IsAntialias = true };
        canvas.DrawText(text, x + 32, y, SKTextAlign.Left, font, ink);
    }
}
