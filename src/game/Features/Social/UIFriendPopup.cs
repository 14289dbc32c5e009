using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>A friend's profile card: their pet as they dress it, what its costumes' skills do, and the way to part.</summary>
public sealed partial class UIFriendPopup : UIPopupInPopup
{
    private FriendInfo? m_friendInfo;
    private UIFriendPanel? m_uIFriendPanel;

    public void SetInfo(FriendInfo info, UIFriendPanel panel)
    {
        (m_friendInfo, m_uIFriendPanel) = (info, panel);
        m_textNickName.Text = info.Nickname ?? "";
        m_textID.Text = $"{Texts.Get("common_ui_userid_title")}: {info.CSID}";
        m_textLevel.Text = Texts.Format("friend_ui_text_level", info.Level + 1);
        m_textLastConnenct.Text = UIFriendItem.ConnectText(info.LastLogin);
        m_animationCharacterSetter.CreateSkinCombination((CharacterType)info.CharacterID, info.CostumeList);
        ShowSkills(info);
    }

    /// <summary>Ends the friendship at once, on both sides, and closes the card.</summary>
    public void OnClickRemoveFriend()
    {
        if (m_friendInfo is not { } info || m_uIFriendPanel is not { } panel)
            return;
        QLPNetworkManager.Current.SendFriendRemoveRequest(
            info.FriendUID ?? "",
            () =>
            {
                panel.RemoveFriend(info);
                Close();
            }
        );
    }

    // The first two skills of the friend's costumes, in the order of the costumes and of each costume's skills.
    private void ShowSkills(FriendInfo info)
    {
        m_skill1Dialog.Node.SetActive(false);
        m_skill2Dialog.Node.SetActive(false);
        m_skillDialogDivider.SetActive(false);
        NoSkill.SetActive(info.CostumeInfoList.Count == 0);

        var costumes = LogicDataManager.Current.CostumeDataStorage;
        var skills = info
            .CostumeInfoList.SelectMany(costume =>
                (costumes.GetCostumeData(costume.CostumeID)?.skills ?? []).Select(skill => (costume, skill))
            )
            .Take(2)
            .ToList();
        for (var i = 0; i < skills.Count; i++)
        {
            var (costume, skill) = skills[i];
            var card = i == 0 ? m_skill1Dialog : m_skill2Dialog;
            if (i == 1)
                m_skillDialogDivider.SetActive(true);
            card.SetSkillDialog(costume.CostumeID, costume.Level, skill);
            card.Node.SetActive(true);
        }
    }
}
