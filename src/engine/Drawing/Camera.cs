namespace Mellowtail.Engine;

/// <summary>
/// A view of the world, centred on its node. The main camera shows everything that no <see cref="RenderGroup"/> gives
/// to another. Cameras do not divide the drawing order: there is one for the whole screen.
/// </summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.MainCamera;

    public bool IsMain { get; init; }

    /// <summary>Half the height that it sees, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 2f;

    /// <summary>The part of the screen that it draws in and is clipped to, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>What the screen is cleared to, if this is the main camera.</summary>
    public Color Background { get; set; } = Color.Black;

    internal View View
    {
        get
        {
            var area = new Rect(Screen.Area.At(Viewport.Min), Screen.Area.At(Viewport.Max));
            return View.Of(Node.WorldPosition, Size, area);
        }
    }

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, View.WorldToScreen);

    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Matrix3x2.Invert(View.WorldToScreen, out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : Node.WorldPosition;

    protected override void OnEnable()
    {
        if (IsMain)
            World.Current.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            World.Current.MainCamera = null;
    }
}
