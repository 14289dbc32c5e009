using Mellowtail.Content;
using Mellowtail.MainScene;
using VQCore.Logic;

namespace Mellowtail.Tools;

/// <summary>Checks the rooms' layouts, their pictures and the furniture rows against each other.</summary>
public sealed class RoomCheck(LogicTables tables, IReadOnlyList<RoomLayout> rooms, ArtLibrary art)
{
    public IEnumerable<string> Problems() =>
        [.. SharedPictures(), .. rooms.SelectMany(room => Pictures(ChapterBundle.Open(room, art)))];

    private IEnumerable<string> SharedPictures()
    {
        var shared = art.NamesBelow(ChapterBundle.SharedArt).Select(Path.GetFileName).ToHashSet();
        TableMention[] mentions =
        [
            .. tables.ChapterDataStorage.ChapterDataDict.Values.Select(chapter => new TableMention(
                ChapterDataStorage.FileName,
                $"{chapter.id}",
                chapter.resource
            )),
            .. tables.QuestDataStorage.QuestDataDict.Values.Select(quest => new TableMention(
                QuestDataStorage.FileName,
                $"{quest.id}",
                quest.resource
            )),
        ];
        return mentions
            .Where(mention => !shared.Contains(mention.Name))
            .Select(mention => $"{mention.Missing("shared housing picture")}");
    }

    private IEnumerable<string> Pictures(ChapterBundle bundle) =>
        bundle
            .Layout.Groups.SelectMany(group =>
                (tables.HousingDataStorage.GetGorupItemList(group.Id) ?? [])
                    .SelectMany(row => (string[])[row.resource, row.iconResource, .. row.StateResourceDict.Values])
                    .Append(group.Start)
            )
            .Append(bundle.Layout.Backdrop)
            .Where(name => name != "" && bundle.Find(name) is null)
            .Select(name => $"{bundle.Layout.File}: The room has no picture \"{name}\".");
}
