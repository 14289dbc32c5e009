/*
 * Builds the kit's buttons and the pressable shell that other controls share. The button builders
 * make a face and pass it through Clickable to Responsive, which wraps it in a still root that
 * carries the control. Callers get that root, so a later Named or With acts on it and not on the
 * moving face.
 */
namespace Mellowtail.App;

public static partial class Kit
{
    private const float ButtonWidth = 250;
    private const float ButtonHeight = 88;

    /// <summary>
    /// The label starts empty because Localized finds it under the root and fills it from the key.
    /// </summary>
    public static Node MainButton(string key, Action onClick, float width = ButtonWidth) =>
        Button(ButtonStyle.Main, "", onClick, width).Localized(key);

    public static Node QuietButton(string key, Action onClick, float width = ButtonWidth) =>
        Button(ButtonStyle.Quiet, "", onClick, width).Localized(key);

    public static Node Button(
        ButtonStyle style,
        string text,
        Action onClick,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        // Insets, icon and text follow the height: at 44 the scale is 0.5, so the side is 13, an
        // icon 27, and 36-point text 18 unless the style's MinSize is larger.
        var scale = height / ButtonHeight;
        var (side, iconSize) = (26 * scale, style.Icon is null ? 0 : 54 * scale);
        var label = TextBox(
            text,
            style.Text with
            {
                Size = Math.Max(MathF.Round(style.Text.Size * scale), style.Text.MinSize),
            }
        );
        var face = Plate(style.Picture, width, height)
            .Holding(label.Stretched(new Insets(side + iconSize, 4 * scale, side, 16 * scale)));
        if (style.Icon != null)
            face.Holding(Picture(style.Icon, iconSize).Anchored(Anchor.Left, side + iconSize / 2 - 4, 6 * scale));
        return Clickable(face.Named("Button"), onClick);
    }

    /// <summary>A round button with a sign on it.</summary>
    public static Node IconButton(string icon, Action onClick, float size = 76, string back = "ui/kit/round_teal") =>
        Clickable(
            Picture(back, size).Named("Button").Holding(Picture(icon, size * 0.58f).At(0, size * 0.04f)),
            onClick
        );

    public static Node CloseButton(Action onClick) =>
        IconButton("icons/signs/close", onClick, 68, "ui/kit/round_red").Named("Close");

    /// <summary>Makes a button of anything that has a size.</summary>
    public static Node Clickable(Node face, Action? onClick) =>
        Responsive(face, new Button(onClick)).With(new SoundPlayerForUIButton());

    // The face swells and sinks inside a node that keeps still, so that the clickable area never moves under the pointer.
    private static Node Responsive(Node face, Control control)
    {
        // Name and size are read here, before the face is renamed and stretched to fill the root.
        var root = new Node(face.Name) { Size = face.Size }
            .TakingHits()
            .With(control)
            .Holding(face.Named("Face").Stretched());
        control.StateChanged += state =>
        {
            // Stops a tween still running from the last state, which would pull the scale against
            // the new one.
            face.KillTweens();
            face.TweenScale(
                    state switch
                    {
                        ControlState.Hovered => 1.05f,
                        ControlState.Pressed => 0.94f,
                        _ => 1,
                    },
                    0.12f
                )
                .Eased(Ease.OutBack);
            // Runs on every change, so leaving Disabled restores the colours; hidden parts are
            // included so that they match when shown later.
            foreach (var renderer in face.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.GrayScale = state == ControlState.Disabled;
        };
        return root;
    }
}
