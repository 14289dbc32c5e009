/*
 * Builds the node tree of the friend card in code and keeps the parts that change with the friend.
 * Build creates the popup, hands its labels, rig and skill cards to its fields through out
 * arguments, and wraps the finished content in a panel. The texts start empty, so SetInfo has to
 * run on the built popup before the card shows a friend.
 */
using Mellowtail.MainScene;
using Mellowtail.Stage;

namespace Mellowtail.Features;

public sealed partial class UIFriendPopup
{
    private const float Width = 1000;
    private const float CharacterHeight = 230;

    /// <summary>
    /// These fields are null until Build fills them; SetInfo on a popup made with new alone would
    /// throw.
    /// </summary>
    private Label m_textNickName = null!;
    private Label m_textID = null!;
    private Label m_textLevel = null!;
    private Label m_textLastConnenct = null!;
    private SkeletonAnimationCharacterSetter m_animationCharacterSetter = null!;
    private SkillInformationDialog m_skill1Dialog = null!;
    private SkillInformationDialog m_skill2Dialog = null!;
    private Node m_skillDialogDivider = null!;

    /// <summary>Says that the friend wears no costume, and so has no skill.</summary>
    public Node NoSkill { get; private set; } = null!;

    public static Node Build()
    {
        var popup = new UIFriendPopup();
        // SetInfo dresses the rig from the friend's character and costume list, so it is built
        // without the client's data.
        var rig = SkeletonAnimationCharacterSetter.Build(CharacterHeight, useClientData: false);
        popup.m_animationCharacterSetter = rig.Require<SkeletonAnimationCharacterSetter>();
        // The rig's offset is half its height plus 20: -230 / 2 - 20 = -135.
        var character = Kit.Plate("ui/kit/inset", 300, 380)
            .Named("Character")
            .Holding(rig.At(0, -CharacterHeight / 2 - 20));

        var details = Kit.Column(
                gap: 4,
                Kit.Paragraph("", TextStyle.Heading).Named("Nickname").As(out popup.m_textNickName),
                Kit.Paragraph("", TextStyle.Caption).Named("ID").As(out popup.m_textID),
                Kit.Row(
                    gap: 30,
                    Kit.Text("", TextStyle.Caption).As(out popup.m_textLevel),
                    Kit.Text("", TextStyle.Caption).As(out popup.m_textLastConnenct)
                )
            )
            .Aligned(Anchor.Top);
        // A nickname is free text, so tags in it must show as typed.
        popup.m_textNickName.Markup = false;

        // Both skill cards and the divider start hidden; ShowSkills turns on as many as there are
        // skills, and the divider only with the second.
        var skills = Kit.Column(
            gap: 8,
            SkillInformationDialog.Build().Named("Skill1").As(out popup.m_skill1Dialog).Inactive(),
            Kit.Plate("ui/kit/scroll_track", 480, 6).Named("Divider").As(out popup.m_skillDialogDivider).Inactive(),
            SkillInformationDialog.Build().Named("Skill2").As(out popup.m_skill2Dialog).Inactive(),
            Kit.Paragraph("", TextStyle.Body with { Color = Palette.SoftInk })
                .Aligned(Anchor.Center)
                .Localized("friend_ui_text_noskill")
                .Named("NoSkill")
                .As(out Node noSkill)
        );
        // A property cannot be an out argument, hence the local.
        popup.NoSkill = noSkill;

        var content = Kit.Column(
            gap: 16,
            Kit.Line(character, Kit.Column(gap: 14, details, skills).Flexible()),
            Kit.Row(
                Kit.Button(ButtonStyle.Danger, "", popup.OnClickRemoveFriend, 300)
                    .Localized("friend_ui_button_remove")
                    .Named("RemoveFriend")
            )
        );
        return Kit.Panel(popup, "friend_ui_title_profile", Width, content, popup.Close).Covering();
    }
}
