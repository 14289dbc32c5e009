using System.Text.RegularExpressions;

namespace StageEditor;

/// <summary>
/// The names that the editor shows for the kinds of pieces and of cells, in the editor's language. Their text keys
/// follow the code's names, "editor_kind_horizontal_missile" for <see cref="TileType.HorizontalMissile"/>, so a new
/// kind needs only its text.
/// </summary>
public static partial class EditorKindNames
{
    public static string Of(TileType type) => Texts.Get(KeyOf("editor_kind_", type.ToString()));

    public static string Of(EditorCellType type) =>
        Texts.Get(KeyOf("editor_cell_", type == EditorCellType.Drection ? "Direction" : type.ToString()));

    private static string KeyOf(string prefix, string name) =>
        prefix + WordStart().Replace(name, "_").ToLowerInvariant();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
