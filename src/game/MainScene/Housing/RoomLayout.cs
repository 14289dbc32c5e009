using Mellowtail.Content;
using VQCore.Data;
using VQCore.Data;

namespace Mellowtail.MainScene;

/// <summary>What a file of content/rooms says: where the furniture of one chapter's room stands.</summary>
/// <param name="Name">The file's name, which is also that of the room's art folder.</param>
/// <param name="Groups">From the back to the front.</param>
/// <param name="Slots">Where visiting pets may stand; the first one carries the daily gift.</param>
public sealed record RoomLayout(
    string Name,
    int Chapter,
    string Backdrop,
    IReadOnlyList<string> Cutscenes,
    IReadOnlyList<RoomGroup> Groups,
    IReadOnlyList<RoomSlot> Slots
)
{
    public string File => FileOf(Name);

    /// <summary>Every room, in the order of the chapters.</summary>
    /// <exception cref="InvalidDataException">A file is faulty. The message says where.</exception>
    public static List<RoomLayout> LoadAll(ContentFolder content) =>
        [
            .. Directory
                .EnumerateFiles(content.Rooms, "*.jsonc")
                .Select(path => Parse(Path.GetFileNameWithoutExtension(path), System.IO.File.ReadAllText(path)))
                .OrderBy(room => room.Chapter),
        ];

    /// <exception cref="InvalidDataException">The source is faulty.</exception>
    public static RoomLayout Parse(string name, string source) =>
        TableSource.Parse(
            FileOf(name),
            source,
            room => new RoomLayout(
                name,
                room.GetInt("chapter"),
                room.GetString("backdrop"),
                room.GetList<string>("cutscenes"),
                [.. room.GetRows("groups", RoomGroup.Read).Values],
                room.ContainsKey("slots") ? [.. room.GetList<PList>("slots").Select(RoomSlot.Read)] : []
            )
        );

    private static string FileOf(string name) => $"rooms/{name}.jsonc";
}
