/*
 * Fills the stage popup's goals, ready items and character, and reports which items the player
 * takes along. The toggles and the Power nodes are themselves the state: the set methods write
 * them, and GetSlotState reads them back when a game starts. Slots count from 0 while item ids
 * count from 1, so each crossing between the two adds or subtracts one.
 */
using Mellowtail.Board;
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Stage;

public sealed partial class UIStagePopup
{
    /// <summary>Whether a slot's ready item goes along, and whether it goes powered up.</summary>
    public ReadyItemState GetSlotState(int slot) =>
        !m_slots[slot].Toggle.IsOn ? ReadyItemState.None
        : m_slots[slot].Power.ActiveSelf ? ReadyItemState.PowerUpUse
        : ReadyItemState.Use;

    /// <summary>The width of a slot's use gauge.</summary>
    public float GetGaugeWidth(int slot) => m_slots[slot].GaugeBar.Size.X;

    private void setClearCondition()
    {
        // Hidden first, so that goals of a stage shown earlier do not linger when this one has
        // fewer.
        foreach (var (image, _) in m_missions)
            image.Node.SetActive(false);

        // Without a stage spec or a clear condition the list is empty and no goal is shown.
        var goals = m_stageSpec?.GlobalClearCondition?.ClearConditionDict ?? [];
        var slot = 0;
        foreach (var (key, count) in goals)
        {
            // Goals beyond the available images are left out.
            if (slot == m_missions.Length)
                break;
            var (image, text) = m_missions[slot++];
            image.Picture = SpriteManager.Current.GetSprite(
                (TileType)ClearCondition.GetType(key),
                (TileColor)ClearCondition.GetColor(key),
                0
            );
            image.SetNativeSize();
            text.Text = count.ToString();
            image.Node.SetActive(true);
        }
    }

    private void setBoostItem()
    {
        // Each fill starts with nothing chosen, including slots whose item is not found below.
        foreach (var slot in m_slots)
            slot.Toggle.IsOn = false;

        for (var type = 1; type <= m_kItemMax; type++)
        {
            // An item without an entry is skipped, and its slot keeps the look it had.
            if (ClientDataManager.Current.ItemInfos?.Find(info => info.ItemID == type) is not { } item)
                continue;

            var slot = m_slots[type - 1];
            slot.Infinite.SetActive(false);
            slot.TimeBack.SetActive(false);
            slot.Plus.SetActive(item.Count <= 0);
            slot.Count.Node.SetActive(item.Count > 0);
            slot.Count.Text = item.Count.ToString();

            // The remainder starts the gauge again at 0 whenever UseCount reaches a multiple of
            // m_kBoostPowerUpValue.
            var uses = item.UseCount % m_kBoostPowerUpValue;
            // The bar grows in proportion to the uses: 0 gives no width, m_kBoostGaugeMax gives
            // the full width, and Min stops it there for larger remainders.
            var width = Math.Min(m_kMaxBoostItemBarRectSize, uses * m_kMaxBoostItemBarRectSize / m_kBoostGaugeMax);
            slot.GaugeBar.Size = new Vector2(width, slot.GaugeBar.Size.Y);
            // Only the exact count powers the item up, and GetSlotState later reads this from the
            // Power node.
            var poweredUp = uses == m_kBoostGaugeMax;
            slot.Power.SetActive(poweredUp);
            slot.GaugeEffect.SetActive(poweredUp);
        }
    }

    /// <summary>Shows how many of each ready item the player has, or that they are still locked.</summary>
    public void UpdateReadyItemInfo()
    {
        var player = ClientDataManager.Current;
        var enableLevel = LogicDataManager.Constants.ReadyItemEnableLevel;
        // Adding one gives the stage after the last cleared one: with an enable level of 10,
        // clearing stage 9 unlocks the items. Items not yet loaded also count as locked.
        var enabled = player.ItemInfos is not null && player.LastClearedStage + 1 >= enableLevel;
        m_enableItem.SetActive(enabled);
        m_disableItem.SetActive(!enabled);
        m_textItemsLocked.Text = string.Format(Texts.Get("stage_popup_items_locked"), enableLevel);
        if (!enabled)
            return;

        for (var slot = 0; slot < m_kItemMax; slot++)
        {
            var count = player.GetItemCount((ItemType)(slot + 1));
            m_slots[slot].Count.Node.SetActive(count > 0);
            m_slots[slot].Count.Text = count.ToString();
            m_slots[slot].Plus.SetActive(count <= 0);
        }
    }

    // A slot with nothing in it shows its buy button, and cannot be taken along.
    private void OnToggleItem(int slot, bool isOn)
    {
        // Switching the toggle back from its own handler cannot loop, because a call with isOn
        // false does nothing.
        if (isOn && ClientDataManager.Current.GetItemCount((ItemType)(slot + 1)) <= 0)
            m_slots[slot].Toggle.IsOn = false;
    }

    private void RedrawCharacter()
    {
        var player = ClientDataManager.Current;
        var type = (CharacterType)player.CurrentCharacterID;
        m_textCharacterName.Text = LogicDataManager.Current.StringBagStorage.GetCharacterName(type);

        m_characterSetter.RefreshWithCurrentData();
    }

    /// <summary>
    /// One slot's parts, looked up once by FindParts so that later updates need no path searches.
    /// </summary>
    private sealed record BoostSlot(
        Toggle Toggle,
        Image ItemImage,
        Label Count,
        Node TimeBack,
        Node Plus,
        Node Power,
        Node GaugeEffect,
        Node Infinite,
        Node GaugeBar
    );
}
