using System.Globalization;
using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The goals that are left, as the two in-stage popups list them.</summary>
internal static class GoalSlots
{
    /// <param name="slots">Each goal's picture, count and, where the popup has one, check mark.</param>
    /// <param name="showsCheck">A met goal shows its check mark in place of its count.</param>
    public static void Fill(
        IReadOnlyList<(Image Image, Label Count, Node? Check)> slots,
        IngameClearCondition totalClearCondition,
        bool showsCheck
    )
    {
        var slot = 0;
        foreach (var (key, count) in totalClearCondition.ClearConditionDict)
        {
            if (slot >= slots.Count)
                break;

            var (image, text, check) = slots[slot++];
            image.Picture = SpriteManager.Current.GetSprite(
                (TileType)ClearCondition.GetType(key),
                (TileColor)ClearCondition.GetColor(key),
                0
            );
            image.SetNativeSize();
            var isMet = showsCheck && count <= 0;
            text.Text = Math.Max(count, 0).ToString(CultureInfo.InvariantCulture);
            text.Node.SetActive(!isMet);
            check?.SetActive(isMet);
            image.Node.SetActive(true);
        }
        for (; slot < slots.Count; slot++)
            slots[slot].Image.Node.SetActive(false);
    }
}
