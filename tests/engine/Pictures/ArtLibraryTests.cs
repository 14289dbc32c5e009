/*
 * Checks a library that turns a folder of SVG files into named pictures. Write puts a file under
 * art/ in a temporary folder, and the tests then ask for pictures by path without extension,
 * rasterize them and compare pixels, or read the complaint about a faulty file. The last test goes
 * through a whole game and painter instead, to see how a fault shows up while drawing.
 */
using Mellowtail.Engine.Tests.Storage;

namespace Mellowtail.Engine.Tests.Pictures;

public sealed class ArtLibraryTests : IDisposable
{
    private const string Box = "viewBox='0 0 10 10'";

    private readonly TempFolder m_folder = new();
    private readonly ArtLibrary m_art;

    /// <summary>
    /// Built before a test writes its files, so the library must not read the folder for good at
    /// this point.
    /// </summary>
    public ArtLibraryTests() => m_art = new ArtLibrary(m_folder["art"]);

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void AFileIsOnePictureOrOneForEachSymbolOrOnlyParts()
    {
        Write("ui/panel", "", "viewBox='0 0 30 20' data-slice='1 2 3 4'");
        // A file with symbols offers one picture for each, in document order, and none under its
        // own name. Definitions alone make no picture.
        Write("pieces", $"<symbol id='red' {Box}/><symbol id='blue' {Box}/><defs><g id='part'/></defs>");
        Write("parts", "<defs><g id='part'/></defs>");
        // Lands beside the art folder, so it must be neither listed nor found.
        Write("../outside", "", Box);

        Assert.Equal(["pieces/red", "pieces/blue", "ui/panel"], m_art.Names);
        var panel = m_art.Find("ui/panel")!;
        Assert.Equal((new Vector2(30, 20), new Insets(1, 2, 3, 4)), (panel.Size, panel.Border));
        Assert.Same(panel, m_art.Find("ui/panel"));
        Assert.All(["pieces", "pieces/part", "parts", "nothing", "../outside"], name => Assert.Null(m_art.Find(name)));
    }

    [Fact]
    public void ShapesAndPaintsAreFoundInTheirOwnFileThenInThePalette()
    {
        // "own" is defined in three files: black here, green in board/parts and red in ui/flag. A
        // shape must take the one from the file it is written in, even when another file uses it;
        // "shared" exists here alone.
        Write("palette", $"<defs>{Paint("own", "#000")}{Paint("shared", "#00f")}</defs>");
        Write(
            "board/parts",
            $"<defs>{Paint("own", "#0f0")}{Stripe("stripe", 0, "own")}<use id='alias' href='#stripe'/></defs>"
        );
        Write(
            "ui/flag",
            $"""
            <defs>{Paint("own", "#f00")}</defs>
            <symbol id='all' viewBox='-10 0 40 10'>
              <use href='../board/parts.svg#alias' x='-10'/>{Stripe("b", 0, "own")}{Stripe("c", 10, "shared")}
            </symbol>
            """
        );

        // At scale 2 the view box, 40 wide from -10, gives 80 pixels, and pixel x shows x / 2 -
        // 10. Pixels 10, 30, 50 and 70 thus show -5, 5, 15 and 25: the borrowed stripe, the two
        // local ones, and nothing.
        var bitmap = m_art.Find("ui/flag/all")!.Rasterize(2);

        Assert.Equal(
            [Color.Rgb(0x00FF00), Color.Rgb(0xFF0000), Color.Rgb(0x0000FF), Color.Clear],
            [bitmap[10, 10], bitmap[30, 10], bitmap[50, 10], bitmap[70, 10]]
        );
        // The first clear pixel takes its neighbour's colour, or filtering would draw a dark fringe.
        Assert.Equal(Color.Rgb(0x0000FF, alpha: 0), bitmap[60, 10]);
    }

    [Theory]
    [InlineData("<g>", Box, "art/bad.svg")]
    [InlineData("<g id='a'/><g id='a'/>", Box, "used twice")]
    [InlineData("", "viewBox='0 0 10'", "four numbers")]
    [InlineData("", "viewBox='0 0 0 10'", "empty")]
    [InlineData("<use href='other.svg#a'/>", Box, "other.svg#a")]
    [InlineData("<rect fill='url(#gone)'/>", Box, "#gone")]
    public void AFaultyFileIsNamedWithItsFault(string body, string attributes, string complaint)
    {
        Write("bad", body, attributes);

        // Finding and drawing share one lambda, so the test does not depend on which of them
        // uncovers the fault.
        var error = Assert.Throws<InvalidDataException>(() => m_art.Find("bad")!.Rasterize(1));

        Assert.StartsWith("art/bad.svg", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void APictureThatCannotBeDrawnIsReportedOnceAndTheGameGoesOn()
    {
        Write("bad", "<use href='#gone'/>", Box);
        // The game receives the library through its options, so it must be made before Resources
        // is asked for the picture.
        using var game = new Headless(new HeadlessOptions { Resources = new(m_art) });
        using var painter = new Painter(new RecordingDevice());
        World.Scene.Add(new Node().With(new SpriteRenderer(Resources.Picture("bad"))));

        Assert.Single(game.CollectFaults(() => painter.Draw(game.World)));
        // The second draw meets the same broken picture and must stay silent.
        Assert.Empty(game.CollectFaults(() => painter.Draw(game.World)));
    }

    /// <summary>
    /// Both stops have the same colour, so the gradient paints a flat, exactly comparable one.
    /// </summary>
    private static string Paint(string id, string color) =>
        $"<linearGradient id='{id}'><stop stop-color='{color}'/><stop offset='1' stop-color='{color}'/></linearGradient>";

    private static string Stripe(string id, int x, string paint) =>
        $"<rect id='{id}' x='{x}' width='10' height='10' fill='url(#{paint})'/>";

    private void Write(string name, string body, string attributes = "")
    {
        // Resolves "../" in a name first, so the directory created is the one the file really goes
        // to.
        var file = Path.GetFullPath(m_folder[$"art/{name}.svg"]);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");
    }
}
