using Mellowtail.MainScene;
using Mellowtail.Stage;

namespace Mellowtail.Features;

public sealed partial class UIDetailInformation
{
    /// <summary>The most skills that a costume shows.</summary>
    public const int SkillCards = 2;

    private const float Width = 560;
    private const float PreviewHeight = 200;

    /// <summary>The card, as wide as <see cref="Width"/>: the pet in the costume over its name, grade and skills.</summary>
    public static Node Build()
    {
        var card = new UIDetailInformation();
        var preview = SkeletonAnimationCharacterSetter.Build(PreviewHeight, useClientData: false, name: "Preview");
        card.m_animationCharacterSetter = preview.Require<SkeletonAnimationCharacterSetter>();

        var skills = new Node[SkillCards];
        for (var i = 0; i < SkillCards; i++)
        {
            skills[i] = SkillInformationDialog.Build().Named($"Skill{i}");
            card.SkillInformationDialogs.Add(skills[i].Require<SkillInformationDialog>());
        }

        var stage = Kit.Plate("ui/kit/inset", Width - 40, PreviewHeight + 44)
            .Named("Stage")
            .Holding(
                preview.Anchored(Anchor.Bottom, y: 20).Breathing(),
                NewMark().Anchored(Anchor.TopLeft, 70, -30).As(out card.m_newMark).Inactive()
            );
        return Kit.Column(
                gap: 12,
                stage,
                Kit.Row(
                    gap: 14,
                    Kit.Text("", TextStyle.Heading).Named("Name").As(out card.m_nameText),
                    Stars().As(out card.m_childOnOffer)
                ),
                Kit.Column(gap: 10, skills).Named("Skills")
            )
            .Named(nameof(UIDetailInformation))
            .Sized(Width, 0)
            .Aligned(Anchor.Top)
            .With(card);
    }

    /// <summary>The pill that says a costume is new to the player.</summary>
    internal static Node NewMark() =>
        Kit.Plate("ui/kit/pill", 110, 46)
            .Named("NewMark")
            .Tinted(Palette.Stop)
            .Rotated(-8)
            .Holding(
                Kit.TextBox("", TextStyle.OnArt with { Size = 24, MinSize = 20 })
                    .Stretched(new Insets(8, 2, 8, 6))
                    .Localized("ui_costume_new")
            );

    /// <summary>Three stars, of which a <see cref="ChildOnOffer"/> shows as many as the grade.</summary>
    internal static Node Stars(float size = 40) =>
        Kit.Row(gap: 2, [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture("icons/rewards/star", size))])
            .Named("Stars")
            .With(new ChildOnOffer());
}
