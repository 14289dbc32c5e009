/*
 * Fills the start banner from the goal counts and plays a sound as it opens and closes.
 * InitializeClearCondition walks the counts and splits each key into a tile type and a colour to
 * find its picture. It sets each slot to shown or hidden, so it can run again for another stage.
 */
using System.Globalization;
using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The banner that shows a stage's goals as it starts.</summary>
public sealed partial class UIStartGoalPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kStartGoalPopup;

    /// <summary>Shows each goal's picture and count, in the panel's order, and hides the slots left over.</summary>
    public void InitializeClearCondition(IngameClearCondition totalClearCondition)
    {
        var slot = 0;
        foreach (var (key, count) in totalClearCondition.ClearConditionDict)
        {
            // Goals past the last slot are left out.
            if (slot >= ClearConditionSprite.Count)
                break;

            var picture = ClearConditionSprite[slot];
            picture.Picture = SpriteManager.Current.GetSprite(
                (TileType)ClearCondition.GetType(key),
                (TileColor)ClearCondition.GetColor(key),
                0
            );
            picture.SetNativeSize();
            ClearConditionText[slot].Text = count.ToString(CultureInfo.InvariantCulture);
            SetSlotShown(slot, true);
            slot++;
        }
        // Goes on from where the goals ended: with two goals only slot 2 is hidden, with none all
        // three are.
        for (; slot < ClearConditionSprite.Count; slot++)
            SetSlotShown(slot, false);
        // Comes last, because the frame's width depends on the pictures' sizes and on which slots
        // are shown.
        Layout.Rebuild(Node);
    }

    protected override void OpenInit() => SoundManager.Current.PlayFX(SoundType.in_panel_in);

    protected override void CloseAction() => SoundManager.Current.PlayFX(SoundType.in_panel_out);

    private void SetSlotShown(int slot, bool isShown)
    {
        ClearConditionSprite[slot].Node.SetActive(isShown);
        ClearConditionText[slot].Node.SetActive(isShown);
        m_slots[slot].SetActive(isShown);
    }
}
