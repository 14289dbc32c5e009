/*
 * Checks the room validation by copying the shipped content into a temporary folder, breaking it
 * in several known ways and comparing the reported problems with the expected ones. The edits go
 * through Write and must all be on disk before Problems is called. Working on a copy keeps the
 * shipped files untouched, and Dispose removes it afterwards.
 */
using Mellowtail.Content;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Tools;

public sealed class RoomCheckTests : IDisposable
{
    private readonly string m_root = Directory.CreateTempSubdirectory("mellowtail-rooms-").FullName;

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    [Fact]
    public void Rooms_that_would_strand_a_player_or_draw_the_wrong_picture_are_reported()
    {
        var shipped = ContentFolder.Locate().Root;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        // Without this room nothing is laid out for chapter 1, which gives the first expected
        // problem.
        File.Delete(Path.Join(m_root, "rooms/living_room.jsonc"));
        // Replace leaves the text unchanged when its pattern is missing, so these patterns must
        // match the shipped file's spacing exactly. The edits add a cutscene whose name is a
        // prefix of cut_01, a group 8 with its top at the centre, and one slot too many.
        Write(
            "rooms/porch.jsonc",
            File.ReadAllText(Path.Join(shipped, "rooms/porch.jsonc"))
                .Replace("\"cutscenes\": [", "\"cutscenes\": [\"cut_0\", ")
                .Replace(
                    "\"groups\": {",
                    "\"groups\": { \"8\": { \"at\": [0, 0], \"pivot\": \"top\", \"start\": \"junk\" },"
                )
                .Replace("\"slots\": [", "\"slots\": [{ \"at\": [0, -300] },")
        );
        // Here "railing" contains "rail" without belonging to its set and must be reported, while
        // the numbered "rail_2" must not.
        Write(
            "art/Housing/porch/zz.svg",
            """<svg xmlns="http://www.w3.org/2000/svg"><symbol id="rail" viewBox="0 0 9 9"><rect width="9" height="9"/></symbol><symbol id="rail_2" viewBox="0 0 9 9"><rect width="9" height="9"/></symbol><symbol id="railing" viewBox="0 0 9 9"><rect width="9" height="9"/></symbol></svg>"""
        );
        // Group 3 is also in the porch, so this room makes it span two areas.
        Write(
            "rooms/attic.jsonc",
            """{ "chapter": 2, "backdrop": "", "cutscenes": [], "groups": { "3": { "at": [0, -100] } } }"""
        );
        Write(
            "tables/HousingData.jsonc",
            File.ReadAllText(Path.Join(shipped, "tables/HousingData.jsonc"))
                .Replace(
                    "\"resource\": \"door_seaside\"",
                    "\"resource\": \"door_seaside\", \"child\": { \"1\": { \"resource\": \"door_rustic\" } }"
                )
        );

        var problems = new ContentCheck(new ContentFolder(m_root), m_root).Problems();

        string[] expected =
        [
            "rooms: No room is laid out for chapter 1, which players can reach.",
            "rooms: Group 3 is in rooms of different areas: porch, attic.",
            "rooms/porch.jsonc: The home fills no more than 3 slots.",
            "rooms/porch.jsonc: The top of group 8 lies at the centre of the screen",
            "rooms/porch.jsonc: The room has no cutscene \"cut_0_kr\".",
            "rooms/porch.jsonc: The cutscene \"cut_01\" contains the name \"cut_0\"",
            "rooms/porch.jsonc: \"railing\" contains the name of the set \"rail\".",
            "tables/HousingData.jsonc, entry 22: There is no picture for state 1",
        ];
        // Only the beginnings are compared, and further problems do not fail the test.
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.StartsWith(start)));
        Assert.DoesNotContain(problems, problem => problem.Contains("\"rail_2\""));
    }

    private void Write(string file, string text)
    {
        var path = Path.Join(m_root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
