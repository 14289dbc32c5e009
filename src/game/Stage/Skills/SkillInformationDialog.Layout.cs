namespace Mellowtail.Stage;

public sealed partial class SkillInformationDialog
{
    private const float Width = 520;
    private const float IconSize = 96;
    private const float BadgeSize = 44;

    /// <summary>A card with the skill's icon beside its two lines.</summary>
    public static Node Build(bool withIcon = true)
    {
        var card = new SkillInformationDialog();
        // A column takes its width from its parent's, and a row gives none, so the texts' column is sized here.
        var texts = Kit.Column(
                gap: 6,
                Kit.Paragraph("", TextStyle.Body with { Size = 24 }).Named("Description").As(out Label description),
                Kit.Paragraph("", TextStyle.Body with { Size = 24, Color = Palette.DeepAccent })
                    .Named("Result")
                    .As(out Label result)
            )
            .Sized(withIcon ? Width - 150 : Width - 40, 0);
        (card.SkillDescriptionText, card.SkillResultText) = (description, result);
        var row = withIcon ? Kit.Row(gap: 16, card.BuildIcon(), texts) : texts;
        return Kit.Inset(row).Named(nameof(SkillInformationDialog)).With(card);
    }

    // What the skill gives, large; the piece that charges it at the lower left; the part that carries it at the upper
    // right, so that two skills of one costume differ and each still says where it comes from.
    private Node BuildIcon() =>
        new Node("Icon")
            .Sized(IconSize, IconSize)
            .Holding(
                new Node("Gives")
                    .Sized(IconSize - 12, IconSize - 12)
                    .At(2, -2)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out Image gives),
                new Node("ChargedBy")
                    .Sized(BadgeSize, BadgeSize)
                    .Anchored(Anchor.BottomLeft, 10, 12)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out Image chargedBy),
                new Node("Part")
                    .Sized(BadgeSize, BadgeSize)
                    .Anchored(Anchor.TopRight, -14, -10)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out Image part)
            )
            .Also(_ => (SkillIconImage, ChargeIconImage, CostumeIconImage) = (gives, chargedBy, part));
}
