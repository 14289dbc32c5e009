using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// The furniture chooser of one group of the room. It previews a choice in the room at once, and on OK places an owned
/// one or buys a new one. A quest that lets the player choose opens it too, and its close then plays the quest's end.
/// </summary>
public sealed partial class UIHousing : UIBase
{
    private HousingData? m_currentHousingData;
    private HousingData? m_initHousingData;
    private int m_questID;
    private HousingItem? m_currentHousingItem;

    /// <summary>The group shown; 0 from the opening until it is filled.</summary>
    public int CurrentGroupID { get; private set; }

    /// <summary>Whether a quest's end waits for the choice.</summary>
    public bool IsQuest => m_questID != 0;

    /// <summary>Whether a purchase or a change is on its way to the server, during which the panel takes no input.</summary>
    public bool IsRequesting => m_requestBlocker.ActiveSelf;

    /// <summary>The choice being previewed.</summary>
    public HousingData? CurrentHousingData => m_currentHousingData;

    public IReadOnlyList<UIHousingItem> HousingItemList => m_housingItemList;

    public override UIType GetUIType() => UIType.kHousing;

    public override void Open()
    {
        var main = UIManager.Current.GetUI<UIMain>(UIType.kMain);
        main?.PlayCloseAniamtion();
        UIManager.Current.GetUI<UICurrency>(UIType.kCurrency)?.PlayCloseAnimation();
        CurrentGroupID = 0;
        base.Open();
        SoundManager.Current.PlayFX(SoundType.out_furniture_popup);
        main?.SetHousingCharacter(false);
    }

    /// <summary>Offers the choices of a group, with the placed one chosen.</summary>
    public void SetInfo(int groupID)
    {
        var housing = HousingManager.Current;
        m_questID = 0;
        CurrentGroupID = groupID;
        m_currentHousingData = null;
        var rows = housing.GetGorupItemDataList(groupID)?.FindAll(row => row.type == ChoiceType) ?? [];

        m_currentHousingItem = housing.GetHousingItem(groupID);
        m_currentHousingItem?.ActiveHousingSelected();
        Fill(rows, isQuest: false);

        // A story piece stands there when the placed row is no choice: going back means showing that piece again.
        m_initHousingData =
            m_housingItemList.Find(view => view.Node.ActiveSelf && view.IsToggleOn)?.HousingData ?? PlacedRow(groupID);
        RebuildLayouts();
        m_closeButtonGo.SetActive(true);
    }

    /// <summary>Offers the choices of a quest's end, with the first one chosen. There is no way out but OK.</summary>
    /// <param name="questID">The end script to play once the choice is made.</param>
    public void SetInfo(List<HousingData> hList, int questID)
    {
        m_questID = questID;
        m_currentHousingItem = hList.Count > 0 ? HousingManager.Current.GetHousingItem(hList[0].groupID) : null;
        m_currentHousingItem?.UpdateInitSprites();
        m_currentHousingItem?.ActiveHousingSelected();
        Fill(hList, isQuest: true);

        m_currentHousingData = m_initHousingData = hList.FirstOrDefault();
        if (hList.Count > 0)
            m_housingItemList[0].Toggle.IsOn = true;
        RebuildLayouts();
        m_closeButtonGo.SetActive(false);
    }

    /// <summary>Chooses a row and shows it in the room.</summary>
    public void SetSelectedItem(HousingData hData)
    {
        m_currentHousingData = hData;
        HousingManager.Current.SetSelectedItem(hData);
    }

    /// <summary>Ends the highlight and shows again what stood there when the panel was filled.</summary>
    public void ResetSelectItem()
    {
        if (m_currentHousingItem.IsAlive())
            m_currentHousingItem.DisableHosingSelected();
        if (m_initHousingData is { } init)
            HousingManager.Current.SetSelectedItem(init);
    }

    public void OnClickCancel()
    {
        if (IsRequesting)
            return;
        ResetSelectItem();
        Close();
    }

    public override bool OnBackPressed()
    {
        if (!IsActive())
            return false;
        if (!IsRequesting && m_closeButtonGo.ActiveSelf)
            OnClickCancel();
        return true;
    }

    public override void Close()
    {
        if (m_currentHousingItem.IsAlive())
            m_currentHousingItem.DisableHosingSelected();
        base.Close();

        // Without its script a quest's end has nothing to play, and the home comes back as after any other choice.
        if (IsQuest && QuestManager.Current.GetQuestActionData(m_questID) is { } script)
        {
            // Loaded before it opens, as opening plays the loaded script's step.
            UIManager.Current.GetUI<UIQuest>(UIType.kQuest)?.SetInfo(script, QuestType.kEnd);
            UIManager.Current.Open(UIType.kQuest);
            return;
        }
        UIManager.Current.Open(UIType.kMain);
        UIManager.Current.Open(UIType.kCurrency);
        UIManager.Current.GetUI<UIMain>(UIType.kMain)?.SetHousingCharacter(true);
    }

    private void Fill(List<HousingData> rows, bool isQuest)
    {
        HideViews();
        foreach (var (view, row) in m_housingItemList.Zip(rows))
        {
            view.Node.SetActive(true);
            view.SetInfo(row, isQuest);
        }
    }

    // A hidden view must not keep the choice of the group shown before.
    private void HideViews()
    {
        foreach (var view in m_housingItemList)
        {
            view.Node.SetActive(false);
            view.Toggle.IsOn = false;
        }
    }

    private static HousingData? PlacedRow(int groupID) =>
        ClientDataManager.Current.GetHousingItemInfo(groupID) is { } placed
            ? LogicDataManager.Current.HousingDataStorage.GetHousingData(placed.HousingID)
            : null;
}
