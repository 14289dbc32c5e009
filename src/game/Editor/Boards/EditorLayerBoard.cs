namespace StageEditor;

/// <summary>
/// A board of piece kinds (the block, tile or over layer): it shows its layer's three arrays on its buttons and
/// writes them back whole.
/// </summary>
public abstract class EditorLayerBoard : EditorMainBoard
{
    /// <summary>The layer's arrays of the record: type, colour and count.</summary>
    protected abstract (int[] Type, int[] Color, int[] Count) Layer { get; set; }

    /// <summary>Whether the count is written in full; else, like type and colour, it goes through a byte.</summary>
    protected virtual bool HasFullCount => false;

    public override void InitMainboard()
    {
        var (types, colors, counts) = Layer;
        for (var i = 0; i < BoardTileList.Count; i++)
        {
            var button = (EditorBoardTileButton)BoardTileList[i];
            if (types is not { Length: > 0 })
                button.SetTile(0, 0, 0);
            else
                button.SetTile(At(types, i), At(colors, i), At(counts, i));
        }
    }

    public override void SaveBoardData()
    {
        var cells = Spec.XSize * Spec.YSize;
        var (types, colors, counts) = (new int[cells], new int[cells], new int[cells]);
        for (var i = 0; i < cells && i < BoardTileList.Count; i++)
        {
            var button = (EditorBoardTileButton)BoardTileList[i];
            types[i] = unchecked((byte)button.TileType);
            colors[i] = unchecked((byte)button.TileColor);
            counts[i] = HasFullCount ? button.TileCount : unchecked((byte)button.TileCount);
        }
        Layer = (types, colors, counts);
    }

    private static int At(int[]? values, int i) => values is not null && i < values.Length ? values[i] : 0;
}
