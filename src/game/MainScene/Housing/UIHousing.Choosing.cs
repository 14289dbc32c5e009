using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIHousing
{
    /// <summary>Places, changes to or buys the chosen row, as the mode and what the player owns allow.</summary>
    public void OnClickOk()
    {
        if (IsRequesting || m_currentHousingData is not { } row)
            return;

        var player = ClientDataManager.Current;
        if (IsQuest)
        {
            // The quest's clear carries the choice; its end script then shows it with its animation.
            player.AddSettingHousingItem(row, 0, true);
            player.ChangeHousingItem(row);
            if (m_currentHousingItem.IsAlive())
                m_currentHousingItem.SetInitSprites();
            Close();
            return;
        }
        if (row == m_initHousingData)
            return;

        SoundManager.Current.PlayFX(SoundType.out_arrangement_large_object);
        var group = player.GetHousingItemInfo(row.groupID);
        var owned = player.HasHousingItem(row.id);
        if (owned && group != null)
            Send(row, group, isGold: false, () => player.ChangeHousingItem(row));
        else if ((!owned && row.howToGet != 0) || group is null)
            CancelAndClose();
        else if (player.Coin < row.cost)
        {
            CancelAndClose();
            UIManager.Current.Open(UIType.kShopPopup);
        }
        else
            Send(
                row,
                group,
                isGold: true,
                () =>
                {
                    // The price is taken only once the server has sold it.
                    player.IncreaseCoin(-row.cost);
                    player.AddSettingHousingItem(row, 0, false);
                    player.ChangeHousingItem(row);
                }
            );
    }

    private void CancelAndClose()
    {
        ResetSelectItem();
        Close();
    }

    // Until the answer comes the panel, and the room behind it, take no input: a second OK would ask again.
    private void Send(HousingData row, HousingGroupInfo group, bool isGold, Action onSuccess)
    {
        m_requestBlocker.SetActive(true);
        QLPNetworkManager.Current.SendGetHousing(
            row,
            group.HousingState,
            isGold,
            () =>
            {
                m_requestBlocker.SetActive(false);
                onSuccess();
                Close();
            },
            (requestType, error) =>
            {
                m_requestBlocker.SetActive(false);
                UIManager.Current.OpenErrorMessage(requestType, error, "", null);
            }
        );
    }
}
