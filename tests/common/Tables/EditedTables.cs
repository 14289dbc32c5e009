using Mellowtail.Content;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Tests;

/// <summary>The shipped tables with one value changed.</summary>
/// <param name="path">The table and the keys below it, such as "CostumeData/301/rare".</param>
/// <param name="json">The new value as in a table source, or null to remove it.</param>
internal sealed class EditedTables(string path, string? json) : LogicDataTextLoader
{
    public static readonly LogicDataSource Shipped = new(ContentFolder.Locate());

    public override byte[]? LoadTextAsset(string name)
    {
        var keys = path.Split('/');
        if (name != keys[0])
            return Shipped.LoadTextAsset(name);

        var root = new PList { [name] = PList.Parse(Shipped.LoadTextAsset(name)!) };
        var holder = keys[..^1].Aggregate(root, (dict, key) => dict.GetDict(key));
        if (json == null)
            holder.Remove(keys[^1]);
        else
            holder[keys[^1]] = TableSource.Parse("edit", $$"""{ "value": {{json}} }""")["value"];
        return root.ContainsKey(name) ? root.GetDict(name).ToXml() : null;
    }
}
