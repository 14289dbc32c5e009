namespace Mellowtail.Features;

public sealed partial class GachaBox
{
    /// <summary>The room that one box takes on the shelf.</summary>
    public static readonly Vector2 Size = new(170, 280);

    private const float PictureSize = 150;

    /// <summary>The blank kept on either side of a box's name, so that two names never meet.</summary>
    private const float NameMargin = 12;

    // A chosen box springs up and bobs with a glow behind it; the others rest.
    private static readonly AnimatorState[] s_states =
    [
        new(
            AnimatorHash.Close,
            new Clip(0.2f)
                .Scale("Face/Picture", (0, 1.15f), (0.2f, 1))
                .MoveY("Face/Picture", (0, 40), (0.2f, 30))
                .Show("Face/Glow", (0, false))
        ),
        new(
            AnimatorHash.Open,
            new Clip(0.3f)
                .Scale("Face/Picture", (0, 1), (0.3f, 1.15f, Ease.OutBack))
                .MoveY("Face/Picture", (0, 30), (0.3f, 40))
                .Show("Face/Glow", (0, true))
                .Scale("Face/Glow", (0, 0.4f), (0.3f, 1, Ease.OutCubic))
        )
        {
            Next = AnimatorHash.Idle2,
        },
        new(
            AnimatorHash.Idle2,
            new Clip(1.6f)
                .Scale("Face/Picture", (0, 1.15f))
                .MoveY("Face/Picture", (0, 40), (0.8f, 48), (1.6f, 40))
                .Show("Face/Glow", (0, true))
                .Scale("Face/Glow", (0, 1))
        )
        {
            Loops = true,
        },
    ];

    /// <summary>The box template; the gacha fills in its picture, name, stock and end of sale.</summary>
    public static Node Build(Action<GachaBox> onClick)
    {
        var box = new GachaBox();
        var face = new Node("Box") { Size = Size }.Holding(
            Kit.Sunburst(230).Named("Glow").At(0, 40).Inactive(),
            new Node("Picture")
                .Sized(PictureSize, PictureSize)
                .At(0, 30)
                .With(new Image { Mode = ImageMode.Fit })
                .As(out box.boxImage),
            // A long name takes a second line, and keeps clear of its neighbours; so does the time left.
            Kit.TextBox("", TextStyle.OnArt with { Size = 26, MinSize = 22 })
                .Named("Name")
                .Sized(Size.X - NameMargin, 58)
                .At(0, -50)
                .As(out box.boxText),
            Kit.Plate("ui/kit/pill", Size.X - 6, 60)
                .Named("RemainTime")
                .At(0, -110)
                .Holding(
                    Kit.TextBox("", TextStyle.Heading with { Size = 22, MinSize = 22 })
                        .Stretched(new Insets(8, 1, 8, 1))
                )
                .As(out box.m_remainTimeGo)
                .Inactive()
        );
        box.remainTimeText = box.m_remainTimeGo["Text"].Require<Label>();
        box.animator = new Animator(s_states);
        return Kit.Clickable(face, () => onClick(box)).As(out box.button).With(box, box.animator);
    }
}
