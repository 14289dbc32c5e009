/*
 * Finds rooms that do not fit the chapters, the furniture rows or the art. Problems first runs the
 * checks that span all rooms, then opens each room as a ChapterBundle, which looks up the room's
 * pictures by name, and hands it to the checks of a single room. Rooms are tied to the tables by
 * chapter number and furniture by group id, so AreaOf and RowsOf are the two lookups that the
 * checks share.
 */
using Mellowtail.Content;
using Mellowtail.MainScene;
using VQCore.Logic;

namespace Mellowtail.Tools;

/// <summary>Checks the rooms' layouts, their pictures and the furniture rows against each other.</summary>
public sealed partial class RoomCheck(LogicTables tables, IReadOnlyList<RoomLayout> rooms, ArtLibrary art)
{
    /// <summary>The navigator season whose areas the game shows.</summary>
    private const int NavigatorSeason = 1;

    /// <summary>
    /// The most visitors that the home has room for: beside the player's pet and clear of the buttons, three stand apart.
    /// </summary>
    private const int MaxSlots = 3;

    /// <summary>
    /// The type of the housing rows that States does not hold to having a picture for each state.
    /// </summary>
    private const int StateChange = 2;

    /// <summary>
    /// The list is built in full before it is returned, so an unreadable file met on the way leaves
    /// the caller with that error alone and none of the problems found before it.
    /// </summary>
    public IEnumerable<string> Problems() =>
        [
            .. SharedPictures(),
            .. Chapters(),
            .. SharedGroups(),
            .. NavigatorPictures(),
            .. rooms.SelectMany(room => RoomProblems(ChapterBundle.Open(room, art))),
        ];

    private IEnumerable<string> RoomProblems(ChapterBundle bundle) =>
        [.. Pictures(bundle), .. Sets(bundle), .. Places(bundle), .. States(bundle), .. Cutscenes(bundle)];

    private IEnumerable<string> SharedPictures()
    {
        // The art is listed with its folders while the tables give bare names, so the folders are
        // cut off before comparing.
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

    // A chapter that the player can reach without a room would leave the home without one.
    private IEnumerable<string> Chapters()
    {
        // Chapters count from 0 and the last one is included: a LastChapter of 4 asks for rooms
        // for the five chapters 0 to 4.
        var last = tables.GameConstantsDataStorage.GameConstantsData.LastChapter;
        foreach (var chapter in Enumerable.Range(0, last + 1))
        {
            if (!rooms.Any(room => room.Chapter == chapter))
                yield return $"rooms: No room is laid out for chapter {chapter}, which players can reach.";
        }
        foreach (var twin in rooms.GroupBy(room => room.Chapter).Where(twins => twins.Count() > 1))
            yield return $"rooms: Chapter {twin.Key} has more than one room: {string.Join(", ", twin.Select(room => room.Name))}.";
        foreach (var room in rooms.Where(room => tables.ChapterDataStorage.GetChapterData(room.Chapter) is null))
            yield return $"{room.File}: There is no chapter {room.Chapter} in {ChapterDataStorage.FileName}.";
    }

    // What a player owns is kept by group, so a group id may only come back in a room of the same area.
    private IEnumerable<string> SharedGroups() =>
        rooms
            .SelectMany(room => room.Groups.Select(group => (group.Id, Room: room)))
            .GroupBy(entry => entry.Id)
            .Where(rooms => rooms.Select(entry => AreaOf(entry.Room)).Distinct().Count() > 1)
            .Select(rooms =>
                $"rooms: Group {rooms.Key} is in rooms of different areas: {string.Join(", ", rooms.Select(entry => entry.Room.Name))}."
            );

    /// <summary>
    /// Goes by area rather than by chapter, because chapters with the same housingIndex share one
    /// navigator background. An area without a background entry is passed over; only a named
    /// picture that does not exist is reported.
    /// </summary>
    private IEnumerable<string> NavigatorPictures()
    {
        var season = tables.NavigateDataStorage.GetNavigateData(NavigatorSeason);
        foreach (
            var area in tables
                .ChapterDataStorage.ChapterDataDict.Values.Select(chapter => chapter.housingIndex)
                .Distinct()
        )
        {
            if (season?.GetBgData(area) is { } bg && art.Find($"Navigate/{bg.resourceBg}") is null)
                yield return $"tables/{NavigateDataStorage.FileName}.jsonc, entry {NavigatorSeason}/child/{area}: There is no picture \"Navigate/{bg.resourceBg}\".";
        }
    }

    /// <summary>
    /// Null when the table has no such chapter. Chapters reports that case, and SharedGroups counts
    /// null as an area of its own.
    /// </summary>
    private int? AreaOf(RoomLayout room) => tables.ChapterDataStorage.GetChapterData(room.Chapter)?.housingIndex;

    /// <summary>
    /// A group without furniture rows gives an empty list, so callers need no null check.
    /// </summary>
    private IEnumerable<HousingData> RowsOf(RoomGroup group) =>
        tables.HousingDataStorage.GetGorupItemList(group.Id) ?? [];

    /// <summary>
    /// Collects each name that can be drawn in the room: the furniture, its icons and states, what
    /// a group starts with, and the backdrop. An empty name means no picture and is allowed. A
    /// missing name used in several places comes up several times here, and ContentCheck drops the
    /// repeats.
    /// </summary>
    private IEnumerable<string> Pictures(ChapterBundle bundle) =>
        bundle
            .Layout.Groups.SelectMany(group =>
                RowsOf(group)
                    .SelectMany(row => (string[])[row.resource, row.iconResource, .. row.StateResourceDict.Values])
                    .Append(group.Start)
            )
            .Append(bundle.Layout.Backdrop)
            .Where(name => name != "" && bundle.Find(name) is null)
            .Select(name => $"{bundle.Layout.File}: The room has no picture \"{name}\".");
}
