using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// A row of goal slots with a count beside each, as the goal panel and every trigger show them. A goal is a key of
/// kind and colour (type x 100 + colour) with the number of pieces to collect.
/// </summary>
public sealed class EditorGoalSlots(IReadOnlyList<EditorClearButton> slots, IReadOnlyList<TextInput> counts)
{
    // Goals of a stored map beyond the slots: not shown, but written back after the slots' goals so none is lost.
    private List<KeyValuePair<int, int>> m_beyond = [];

    public IReadOnlyList<EditorClearButton> Slots => slots;

    public IReadOnlyList<TextInput> Counts => counts;

    /// <summary>The stored goals that the slots cannot show, kept as they are.</summary>
    public IReadOnlyList<KeyValuePair<int, int>> Beyond => m_beyond;

    /// <summary>Every slot empty and every count 0.</summary>
    public void Clear()
    {
        m_beyond = [];
        foreach (var slot in slots)
            slot.SetTile(0, 0, 0);
        foreach (var count in counts)
            count.Text = "0";
    }

    /// <summary>Shows the goals of a map in its order, one to a slot; goals beyond the slots are kept unseen.</summary>
    public void Show(IReadOnlyDictionary<int, int> goals)
    {
        Clear();
        m_beyond = [.. goals.Skip(slots.Count)];
        foreach (var (i, (key, number)) in goals.Take(slots.Count).Index())
        {
            slots[i].SetTile(ClearCondition.GetType(key), ClearCondition.GetColor(key), 0);
            counts[i].Text = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The goals of the slots that hold a kind, in slot order; none when a count is not a number.</summary>
    public Dictionary<int, int>? Read()
    {
        var goals = new Dictionary<int, int>();
        foreach (var (slot, count) in slots.Zip(counts))
        {
            if (slot.TileInfo.TileType == TileType.None)
                continue;
            if (ReadNumber(count) is not { } number)
                return null;
            goals[ClearCondition.GetKey(slot.TileInfo.TileType, slot.TileInfo.TileColor)] = number;
        }
        foreach (var (key, number) in m_beyond)
            goals.TryAdd(key, number);
        return goals;
    }

    /// <summary>
    /// Whether a slot may take the kind: the empty kind always, a power block never (its goals are counted by the
    /// power-block goal kind), and no kind that a slot of the row, or a goal kept beyond them, already holds.
    /// </summary>
    public bool Accepts(TileInfo kind) =>
        kind.TileType == TileType.None
        || !Tile.IsPowerBlock(kind.TileType)
            && !slots.Any(slot => (slot.TileInfo.TileType, slot.TileInfo.TileColor) == (kind.TileType, kind.TileColor))
            && !m_beyond.Exists(goal => goal.Key == ClearCondition.GetKey(kind.TileType, kind.TileColor));

    /// <summary>The number in a field, or none when it holds no number that fits.</summary>
    public static int? ReadNumber(TextInput field) =>
        int.TryParse(field.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A field that takes digits only and never ends its editing empty.</summary>
    public static Node NumberField(string name, float width, int maxLength = 5) =>
        EditorKit
            .DigitField(name, width, maxLength)
            .Also(node =>
            {
                // Numbers are short, so the text may come closer to the edges than in a field of words.
                node["Area"].Stretched(new Insets(5, 2));
                var input = node.Require<TextInput>();
                input.Text = "0";
                // A number typed into the field's 0 replaces it.
                input.ValueChanged += text =>
                {
                    if (text.Length > 1 && text[0] == '0')
                        input.Text = text.TrimStart('0') is { Length: > 0 } number ? number : "0";
                };
                input.EditingEnded += text =>
                {
                    if (text.Length == 0)
                        input.Text = "0";
                };
            });
}
