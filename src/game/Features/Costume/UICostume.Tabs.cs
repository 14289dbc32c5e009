using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UICostume
{
    /// <summary>The most skill cards that the wardrobe fills.</summary>
    private const int ShownSkills = 2;

    /// <summary>A part tab turned on or off.</summary>
    public void OnChangeCostumeToggle(bool isOn)
    {
        if (isOn)
        {
            UpdateAlarm();
            foreach (var (index, tab) in m_toggles.Index())
            {
                if (!tab.IsOn)
                    continue;
                m_currentCostumePartType = (CostumePartsType)index;
                ClientDataManager.Current.RemoveNewCostume(m_currentSelectedCharacterType, m_currentCostumePartType);
            }
            m_uiCostumePanel.RefreshCostumeScrollView(m_currentSelectedCharacterType, m_currentCostumePartType);
        }
        m_uiCostumePanel.Node.SetActive(isOn);
    }

    /// <summary>A pet's tab turned on: that pet is shown, from its head costumes on.</summary>
    public void OnChangeCharacterToggle(bool isOn)
    {
        if (!isOn || m_characterChangeToggleItems.Find(tab => tab.toggle.IsOn) is not { } chosen)
            return;
        var character = (CharacterType)chosen.ID;
        if (character == m_currentSelectedCharacterType)
            return;

        m_currentSelectedCharacterType = character;
        foreach (var tab in m_toggles)
            tab.IsOn = false;
        m_toggles[0].IsOn = true;
        m_characterSkeletonSetter.CreateSkinCombination(
            character,
            ClientDataManager.Current.EquippedCostume.GetValueOrDefault(character)
        );
        UpdateSkillDialog();
    }

    /// <summary>The skill cards of what the selected pet wears, two at most, in the order it put them on.</summary>
    public void UpdateSkillDialog()
    {
        var player = ClientDataManager.Current;
        var filled = 0;
        if (player.EquippedCostume.TryGetValue(m_currentSelectedCharacterType, out var worn))
        {
            foreach (var id in worn)
            {
                if (filled >= ShownSkills)
                    break;
                var level = player.GetCostumeInInventory(id)?.Level ?? 1;
                var skills = LogicDataManager.Current.CostumeDataStorage.GetCostumeData(id)?.skills ?? [];
                foreach (var skill in skills.Take(ShownSkills - filled))
                {
                    SkillInformationDialogs[filled].Node.SetActive(true);
                    SkillInformationDialogs[filled].SetSkillDialog(id, level, skill);
                    filled++;
                }
            }
        }
        foreach (var card in SkillInformationDialogs.Skip(filled))
            card.Node.SetActive(false);
        NoSkillDialog.SetActive(filled == 0);
    }

    /// <summary>The new-costume badges of the selected pet's parts and of every pet.</summary>
    public void UpdateAlarm()
    {
        var player = ClientDataManager.Current;
        foreach (var (part, badge) in m_alarms.Index())
            badge.SetActive(player.IsNewCostumeAvailable(m_currentSelectedCharacterType, (CostumePartsType)part));
        foreach (var (index, badge) in m_alarmsInCharacterToggle.Index())
            badge.SetActive(player.IsNewCostumeAvailable(CharacterType.Waffle + index));
    }

    /// <summary>Marks the tab of the pet that plays.</summary>
    public void RefreshCharacterCheckMark()
    {
        var playing = ClientDataManager.Current.CurrentCharacterID;
        foreach (var tab in m_characterChangeToggleItems)
            tab.SetAdditionalCheckObject(tab.ID == playing);
    }
}
