using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The wardrobe: the player picks the pet that plays, dresses each pet by part and sees the skills of what it wears.
/// </summary>
public sealed partial class UICostume : UIPopup, IUpdatable
{
    private static readonly string[] s_tapAnimations = ["happy", "happy_very", "idle_sub1", "idle_sub2"];

    private CostumePartsType m_currentCostumePartType;
    private CharacterType m_currentSelectedCharacterType;
    private int m_shownCoin = -1;

    /// <summary>Something was put on, taken off or a change of pet was sent, so the home must dress its pets again.</summary>
    public bool costumeChanged { get; private set; }

    /// <summary>The pet on show, which becomes the playing one only when confirmed.</summary>
    public CharacterType SelectedCharacter => m_currentSelectedCharacterType;

    public CostumePartsType CurrentPart => m_currentCostumePartType;

    public UICostumePanel CostumePanel => m_uiCostumePanel;

    public UICostumeDetailInformationPanel DetailPanel => m_detailInformationPanel;

    public override UIType GetUIType() => UIType.kCostume;

    public override bool OnBackPressed()
    {
        if (m_detailInformationPanel.IsShown)
            m_detailInformationPanel.Close();
        else
            OnClickClose();
        return true;
    }

    public void OpenCostumeDetailInformationPanel(UICostumeItem clickedCostumeItem, bool isGray)
    {
        m_detailInformationPanel.Setup(m_currentSelectedCharacterType, clickedCostumeItem, isGray);
        m_detailInformationPanel.Open();
    }

    /// <summary>The server has put the costume on: the pet wears it here at once.</summary>
    public void OnClickCostumeEquip(CostumeData equipThis)
    {
        costumeChanged = true;
        var worn = ClientDataManager.Current.Equip(equipThis);
        m_characterSkeletonSetter.CreateSkinCombination(equipThis.char_id, worn);
        SoundManager.Current.PlayFX(SoundType.out_costume_dressing);
    }

    /// <summary>The server has taken the costume off.</summary>
    public void OnClickCostumeUnequip(CostumeData unEquipThis)
    {
        costumeChanged = true;
        var worn = ClientDataManager.Current.Unequip(unEquipThis);
        m_characterSkeletonSetter.CreateSkinCombination(unEquipThis.char_id, worn);
        SoundManager.Current.PlayFX(SoundType.out_costume_dressing);
    }

    public void RefreshCostumePanel()
    {
        m_uiCostumePanel.RefreshCostumeScrollView(m_currentSelectedCharacterType, m_currentCostumePartType);
        UpdateSkillDialog();
        UpdateAlarm();
    }

    public UICostumeItem? GetCostumeItem(int costumeID) => m_uiCostumePanel.GetCostumeItem(costumeID);

    public void OnClickCoin() => UIManager.Current.Open(UIType.kShopPopup);

    /// <summary>A tap on the pet: it plays one of its happy or idle moves, then idles again.</summary>
    public void CharacterInteraction()
    {
        if (m_characterSkeletonSetter.TargetSkeletonRenderer is not { } view)
            return;
        view.Play(s_tapAnimations[Rng.Range(0, s_tapAnimations.Length)]);
        view.Queue("idle", loop: true);
    }

    protected override void OpenInit()
    {
        costumeChanged = false;
        SoundManager.Current.PlayBGM(SoundType.bgm_wardrobe, false);
        m_currentCostumePartType = CostumePartsType.Head;
        m_currentSelectedCharacterType = (CharacterType)ClientDataManager.Current.CurrentCharacterID;
        foreach (var tab in m_toggles)
            tab.IsOn = false;
        m_toggles[0].IsOn = true;
        foreach (var tab in m_characterChangeToggleItems)
            tab.toggle.IsOn = false;
        m_detailInformationPanel.Hide();
        m_characterSkeletonSetter.RefreshWithCurrentData();
        UpdateSkillDialog();
        RefreshCharacterCheckMark();
        UpdateCoin();
    }

    protected override void CloseAction()
    {
        SoundManager.Current.PlayBGM(SoundType.bgm_lobby, false);
        if (costumeChanged)
            UIManager.Current.GetUI<UIMain>(UIType.kMain)?.CreateHousingCharacter();
    }

    void IUpdatable.Update() => UpdateCoin();

    // Gold can change behind the wardrobe, in the shop opened over it.
    private void UpdateCoin()
    {
        var coin = ClientDataManager.Current.Coin;
        if (coin == m_shownCoin)
            return;
        m_shownCoin = coin;
        m_coinText.Text = coin.ToString("N0");
    }
}
