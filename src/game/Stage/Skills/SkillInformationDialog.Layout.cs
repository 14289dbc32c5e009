namespace Mellowtail.Stage;

public sealed partial class SkillInformationDialog
{
    private const float Width = 520;

    /// <summary>A card with the costume part's icon beside the skill's two lines.</summary>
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
        var row = withIcon
            ? Kit.Row(gap: 16, new Node("Icon").Sized(96, 96).With(new Image { Mode = ImageMode.Fit }), texts)
            : texts;
        if (withIcon)
            card.CostumeIconImage = row.Children.First().Get<Image>();
        return Kit.Inset(row).Named(nameof(SkillInformationDialog)).With(card);
    }
}
