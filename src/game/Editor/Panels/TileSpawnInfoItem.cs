using System.Globalization;

namespace StageEditor;

/// <summary>One spawn table: slot i and input i of each number column make up entry i.</summary>
public sealed partial class TileSpawnInfoItem : Component
{
    public List<EditorSpwanInfoButton> SpwanInfoButtonList { get; } = [];
    public List<TextInput> ProbabilityInputList { get; } = [];
    public List<TextInput> MaxInBoardInputList { get; } = [];
    public List<TextInput> MaxInGameInputList { get; } = [];

    /// <summary>The item holds one of the board's tables.</summary>
    public bool UseTable { get; set; }

    /// <summary>Collects the slots and inputs by their names, in order.</summary>
    public void Initialize()
    {
        SpwanInfoButtonList.Clear();
        ProbabilityInputList.Clear();
        MaxInBoardInputList.Clear();
        MaxInGameInputList.Clear();
        for (var i = 0; i < EditorTileSpawnInfoPanel.kSpawnMaxSize; i++)
        {
            var slot = Node[$"ButtonLayout/EditorSpwanInfoButton ({i})"].Require<EditorSpwanInfoButton>();
            slot.TileSpawnInfoItem = this;
            SpwanInfoButtonList.Add(slot);
            ProbabilityInputList.Add(InputOf($"ProbabilityLayout/Input ({i})"));
            MaxInBoardInputList.Add(InputOf($"MaxInBoardLayout/Input ({i})"));
            MaxInGameInputList.Add(InputOf($"MaxInGameLayout/Input ({i})"));
        }
    }

    /// <summary>Empties every slot and input, and hides the item.</summary>
    public void SetBase()
    {
        foreach (var slot in SpwanInfoButtonList)
            slot.SetTile(0, 0, 0);
        foreach (var input in ProbabilityInputList.Concat(MaxInBoardInputList).Concat(MaxInGameInputList))
            input.Text = "0";
        Node.SetActive(false);
    }

    /// <summary>Shows a stored entry in slot <paramref name="index"/> and its inputs.</summary>
    public void SetEntry(int index, TileSpawnInfo entry)
    {
        SpwanInfoButtonList[index].SetTile(entry.TileType, entry.TileColor, entry.TileCount);
        ProbabilityInputList[index].Text = Number(entry.Probability);
        MaxInBoardInputList[index].Text = Number(entry.MaxInBoard);
        MaxInGameInputList[index].Text = Number(entry.MaxInGame);
    }

    /// <summary>
    /// The entries of the filled slots, in slot order, so that the stored table closes up over empty slots. An empty
    /// input counts as 0; none when a number cannot be read.
    /// </summary>
    public List<TileSpawnInfo>? ReadEntries()
    {
        var entries = new List<TileSpawnInfo>();
        for (var i = 0; i < SpwanInfoButtonList.Count; i++)
        {
            var slot = SpwanInfoButtonList[i];
            if (slot.TileType == 0)
                continue;
            if (
                Read(ProbabilityInputList[i]) is not { } probability
                || Read(MaxInBoardInputList[i]) is not { } maxInBoard
                || Read(MaxInGameInputList[i]) is not { } maxInGame
            )
                return null;
            entries.Add(
                new TileSpawnInfo
                {
                    TileType = slot.TileType,
                    TileColor = slot.TileColor,
                    TileCount = slot.TileCount,
                    Probability = probability,
                    MaxInBoard = maxInBoard,
                    MaxInGame = maxInGame,
                }
            );
        }
        return entries;
    }

    /// <summary>
    /// Whether a slot of this table may take a kind: an empty kind always, another only when no slot holds it yet.
    /// </summary>
    public bool ChekSpawnTile(int tileType, int tileColor, int tileCount) =>
        tileType == 0
        || !SpwanInfoButtonList.Exists(slot =>
            slot.TileType == tileType && slot.TileColor == tileColor && slot.TileCount == tileCount
        );

    private TextInput InputOf(string path) => Node[path].GetInChildren<TextInput>(includeInactive: true)!;

    private static int? Read(TextInput input) =>
        input.Text.Length == 0 ? 0
        : int.TryParse(input.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
        : null;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
