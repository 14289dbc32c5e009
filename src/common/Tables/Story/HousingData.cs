using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A piece of furniture.</summary>
public sealed class HousingData(int rowId, PList row)
{
    public int id { get; } = rowId;

    /// <summary>The place in the room. The items of one group are alternatives for it.</summary>
    public int groupID { get; } = row.GetInt("groupID");

    /// <summary>The quest script that places the item.</summary>
    public int questScriptID { get; } = row.GetInt("questScriptID");

    /// <summary>0 is placed by its script, 1 is offered as a choice, 2 changes the state of what stands there.</summary>
    public int type { get; } = row.GetInt("type");

    /// <summary>The price in gold.</summary>
    public int cost { get; } = row.GetInt("cost");

    /// <summary>0 when the item can be bought.</summary>
    public int howToGet { get; } = row.GetInt("howToGet");
    public string resource { get; } = row.GetString("resource");

    /// <summary>Empty when the room picture serves as the icon.</summary>
    public string iconResource { get; } = row.GetString("iconResource");

    /// <summary>The name of the sound type played when a quest places the item.</summary>
    public string sound { get; } = row.GetString("sound");

    /// <summary>The picture for each state of the group.</summary>
    public IReadOnlyDictionary<int, string> StateResourceDict { get; } =
        row.GetRows("child", (_, state) => state.GetString("resource"));

    public static HousingData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
