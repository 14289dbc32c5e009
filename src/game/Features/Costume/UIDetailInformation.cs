using Mellowtail.MainScene;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>A read-only card of one costume: its name, grade and skills, worn alone by its pet.</summary>
public sealed partial class UIDetailInformation : Component
{
    private Node m_newMark = null!;
    private Label m_nameText = null!;
    private ChildOnOffer m_childOnOffer = null!;
    private SkeletonAnimationCharacterSetter m_animationCharacterSetter = null!;

    /// <summary>The skill cards, in the order that the costume lists its skills.</summary>
    public List<SkillInformationDialog> SkillInformationDialogs { get; } = [];

    /// <summary>Shows a costume at level 1, as the box hands it out.</summary>
    public void Set(CharacterType characterType, CostumeData costumeData, bool isNew)
    {
        m_newMark.SetActive(isNew);
        m_nameText.Text = Texts.Get(costumeData.name);
        m_childOnOffer.SetCount(costumeData.rare);
        m_animationCharacterSetter.CreateSkinCombination(characterType, (int)costumeData.parts, costumeData.resource);

        var skills = costumeData.skills ?? [];
        foreach (var (index, card) in SkillInformationDialogs.Index())
        {
            var shown = index < skills.Count;
            card.Node.SetActive(shown);
            if (shown)
                card.SetSkillDialog(costumeData.ID, 1, skills[index]);
        }
    }

    /// <summary>Lays the shown skill cards out again once their texts have settled, a frame from now.</summary>
    public IEnumerator<Wait> SkillDialogLayoutRebuild()
    {
        yield return Wait.NextFrame;
        foreach (var card in SkillInformationDialogs.Where(card => card.Node.ActiveSelf))
            Layout.Rebuild(card.Node);
    }
}
