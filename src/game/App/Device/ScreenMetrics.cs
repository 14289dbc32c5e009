/*
 * Derives a full-screen canvas size and its safe-area margins from the screen's size, choosing the
 * rule by height over width.
 */
namespace Mellowtail.App;

/// <param name="Resolution">The size of a full-screen canvas.</param>
/// <param name="SafeAreaMargin">The larger unsafe inset on each axis, in the canvas's units.</param>
public readonly record struct ScreenMetrics(Vector2 Resolution, Vector2 SafeAreaMargin)
{
    public const float kBaseWidthScreen = 1334;
    public const float kBaseHeightScreen = 750;

    private const float DesignRatio = kBaseHeightScreen / kBaseWidthScreen;
    private const float WidestRatio = 0.461f;

    public static ScreenMetrics Of(Vector2 screen, Rect safeArea)
    {
        var ratio = screen.Y / screen.X;
        // A 1024x768 screen has ratio 0.75, so width stays 1334 and height becomes 1000.5; at
        // 2000x1000 height stays 750 and width becomes 1500.
        var resolution = ratio switch
        {
            >= DesignRatio => new Vector2(kBaseWidthScreen, kBaseWidthScreen * screen.Y / screen.X),
            < WidestRatio => new Vector2(1 / WidestRatio, 1) * (kBaseHeightScreen * ratio / WidestRatio),
            _ => new Vector2(kBaseHeightScreen / ratio, kBaseHeightScreen),
        };
        // Multiplying by resolution / screen converts the insets, axis by axis.
        return new ScreenMetrics(resolution, Vector2.Max(safeArea.Min, screen - safeArea.Max) * resolution / screen);
    }
}
