namespace Mellowtail.MainScene;

/// <summary>
/// The states that a piece of furniture plays: Idle, Touch, Alert (while it is chosen in the housing panel), Appear
/// and Destroy. The states are shared, so every animator of one controller plays the same clips.
/// </summary>
public sealed class FurnitureController(string name, params AnimatorState[] states)
{
    public string Name { get; } = name;

    public Animator NewAnimator() => new(states);

    /// <summary>Springs from its bottom edge: the usual furniture that stands on the floor.</summary>
    public static FurnitureController Standing { get; } =
        new(
            "FurnitureTouch",
            Idle,
            new AnimatorState(
                "Touch",
                new Clip(0.4f).Squash(
                    "",
                    (0, Vector2.One),
                    (0.12f, new(1.06f, 0.92f)),
                    (0.26f, new(0.97f, 1.04f)),
                    (0.4f, Vector2.One)
                )
            )
            {
                Next = "Idle",
            },
            Alert,
            Appear,
            Destroy
        );

    /// <summary>Springs about its middle: what hangs on a wall.</summary>
    public static FurnitureController Hanging { get; } =
        new(
            "FurnitureTouchCenter",
            Idle,
            new AnimatorState("Touch", new Clip(0.4f).Scale("", (0, 1), (0.14f, 1.06f), (0.4f, 1))) { Next = "Idle" },
            Alert,
            Appear,
            Destroy
        );

    /// <summary>Only glows and rocks: for walls and floors drawn in pieces or stretched, which must keep their size.</summary>
    public static FurnitureController Fixed { get; } =
        new(
            "FurnitureTouchNoScale",
            Idle,
            new AnimatorState("Touch", new Clip(0.3f).MoveY("", (0, 0), (0.1f, 4), (0.3f, 0))) { Next = "Idle" },
            Alert
        );

    private static AnimatorState Idle => new("Idle", Clip.Rest) { Loops = true };

    // The highlight copy breathes while the piece is chosen.
    private static AnimatorState Alert =>
        new("Alert", new Clip(1.2f).Fade(HousingItem.AddtiveGoName, (0, 0.15f), (0.6f, 0.6f), (1.2f, 0.15f)))
        {
            Loops = true,
        };

    private static AnimatorState Appear =>
        new("Appear", new Clip(0.45f).Scale("", (0, 0), (0.3f, 1.1f, Ease.OutBack), (0.45f, 1))) { Next = "Idle" };

    private static AnimatorState Destroy =>
        new("Destroy", new Clip(0.35f).Scale("", (0, 1), (0.1f, 1.08f), (0.35f, 0, Ease.InBack)));
}
