/*
 * Fills one card of the panel from a furniture row and passes the player's pick back to it.
 * UIHousing builds the cards once and refills them through SetInfo for each group or quest, so a
 * card carries state over from its previous row until SetInfo resets it. Switching the toggle on
 * leads to OnChangeToggle, which has the panel preview the row.
 */
using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>One choice of the furniture panel: its icon, and its price or whether it is owned or placed.</summary>
public sealed class UIHousingItem(
    UIHousing uiHousing,
    Image backImage,
    Image itemImage,
    Node costImageGo,
    Label textInfo,
    Node disableInfoGo,
    Label textDisableInfo,
    Node checkGo,
    Toggle toggle
) : Component
{
    /// <summary>The longer side of an icon, at most.</summary>
    public const float kMaxCellSize = 80;

    public HousingData? HousingData { get; private set; }

    public bool IsToggleOn => toggle.IsOn;

    public Toggle Toggle => toggle;

    /// <summary>What the row says below its icon: a price, "owned", "placed" or that it is not for sale.</summary>
    public string InfoText => textInfo.Node.ActiveSelf ? textInfo.Text : "";

    /// <summary>
    /// Read from the coin image, so it is false on a quest's card even when the row has a cost.
    /// </summary>
    public bool IsForSale => costImageGo.ActiveSelf;

    public bool IsPlaced => checkGo.ActiveSelf;

    /// <summary>
    /// The first case that fits wins: quest, owned, not for sale, then priced.
    /// </summary>
    public void SetInfo(HousingData hData, bool isQuest)
    {
        Node.SetActive(false);
        HousingData = hData;
        var player = ClientDataManager.Current;
        var group = player.GetHousingItemInfo(hData.groupID);
        // The row's own icon comes first. Without one, a group in state 2 gives the row's picture
        // for state 2, or an empty name if it has none; state 0 or no group gives the plain
        // resource.
        itemImage.Picture = HousingManager.Current.GetSprite(IconName(hData, group));
        KORVUtility.SetImageNativeFixedSize(itemImage, kMaxCellSize, 0, false);

        costImageGo.SetActive(false);
        disableInfoGo.SetActive(false);
        checkGo.SetActive(false);
        textInfo.Node.SetActive(true);
        textInfo.Color = uiHousing.EnableColor;
        itemImage.GrayScale = false;
        toggle.IsOn = false;

        // Without group info this compares null with an id, so the row does not count as placed.
        var isPlaced = group?.HousingID == hData.id;
        if (isQuest)
        {
            backImage.Picture = uiHousing.ItemBackSprite[1];
            textInfo.Node.SetActive(false);
        }
        else if (player.HasHousingItem(hData.id))
        {
            backImage.Picture = uiHousing.ItemBackSprite[1];
            textInfo.Text = Texts.Get(
                isPlaced ? "ui_housing_item_pannel_status_equip" : "ui_housing_item_pannel_status_own"
            );
            checkGo.SetActive(isPlaced);
            // UIHousing.SetInfo looks for the card left on here to learn which row a cancel
            // restores.
            toggle.IsOn = isPlaced;
        }
        else if (hData.howToGet != 0)
        {
            backImage.Picture = uiHousing.ItemBackSprite[0];
            textInfo.Text = Texts.Get("ui_popup_cloth_panel_messege_null");
            textInfo.Color = uiHousing.DisableColor;
            itemImage.GrayScale = true;
            disableInfoGo.SetActive(true);
            textDisableInfo.Text = Texts.Get("ui_housing_messege_acquire_condition");
            Layout.Rebuild(disableInfoGo);
        }
        else
        {
            // The price shows even when the player has too few coins; OnClickOk checks that.
            backImage.Picture = uiHousing.ItemBackSprite[1];
            costImageGo.SetActive(true);
            textInfo.Text = hData.cost.ToString(CultureInfo.InvariantCulture);
        }
        Node.SetActive(true);
    }

    /// <summary>
    /// Switching off is ignored, so clearing the cards before a refill previews nothing.
    /// </summary>
    public void OnChangeToggle(bool isOn)
    {
        if (isOn && HousingData is { } row)
            uiHousing.SetSelectedItem(row);
    }

    // In a changed state the group shows another picture of the row, which the icon follows.
    private static string IconName(HousingData hData, HousingGroupInfo? group) =>
        hData.iconResource != "" ? hData.iconResource
        : group is { HousingState: not 0 and var state } ? hData.StateResourceDict.GetValueOrDefault(state, "")
        : hData.resource;
}
