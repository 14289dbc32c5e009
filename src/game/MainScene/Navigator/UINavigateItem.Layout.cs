namespace Mellowtail.MainScene;

public sealed partial class UINavigateItem
{
    public const float Height = 430;

    private const float FocusScale = 1;
    private const float RestScale = 0.82f;

    private static readonly AnimatorState[] s_states =
    [
        new("Close_Idle", new Clip(0).Scale("Body", (0, RestScale))),
        new("Idle", new Clip(0).Scale("Body", (0, FocusScale))),
        new("Open", new Clip(0.25f).Scale("Body", (0, RestScale), (0.25f, FocusScale, Ease.OutBack))),
        new("Close", new Clip(0.2f).Scale("Body", (0, FocusScale), (0.2f, RestScale))),
    ];

    // The name sits on a plate of its own, so that it reads over whatever part of the dimmed home lies behind it.
    private static readonly TextStyle s_name = TextStyle.Heading with { Size = 30, MinSize = 20 };
    private static readonly TextStyle s_greyName = s_name with { Color = Palette.SoftInk };

    /// <summary>The item template: an area's picture in a frame, its name on a plate below, a tick on the current one.</summary>
    public static Node Build()
    {
        var item = new UINavigateItem { m_animator = new Animator(s_states) };
        var body = new Node("Body")
            .Sized(UINavigate.kItemSizeWidth, Height)
            .Holding(
                Kit.Plate("ui/kit/card", 420, 340).Named("Frame").At(0, 20).As(out item.m_frameImage),
                new Node("Image")
                    .Sized(380, 285)
                    .At(0, 20)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out item.m_image),
                Kit.Plate("ui/kit/pill", 320, 56).Named("NamePlate").At(0, -172),
                Kit.TextBox("", s_name).Named("Text").Sized(290, 50).At(0, -172).As(out item.m_text),
                Kit.TextBox("", s_greyName).Named("DisableText").Sized(290, 50).At(0, -172).As(out item.m_disableText),
                Kit.Picture("ui/kit/tick", 64).Named("CurrentCheck").At(170, 160).As(out item.m_currentCheckGo)
            );
        return new Node(nameof(UINavigateItem))
            .Sized(UINavigate.kItemSizeWidth, Height)
            .Holding(body)
            .With(item, item.m_animator);
    }
}
