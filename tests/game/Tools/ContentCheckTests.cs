/*
 * Tests the checks that look for mistakes in the content folder and for unknown names in code. The
 * first test copies the real content to a temporary folder, plants mistakes there and reads the
 * problems that ContentCheck reports. The second hands CodeCheck single lines of code with a short
 * list of known names.
 */
using Mellowtail.Content;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each has a folder of its own,
    /// which Dispose deletes.
    /// </summary>
    private readonly string m_root = Directory.CreateTempSubdirectory("mellowtail-check-").FullName;

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    [Fact]
    public void Each_mistake_in_the_content_is_reported_with_its_file_and_entry()
    {
        var shipped = ContentFolder.Locate().Root;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        // English sets the pattern with {0}: kr uses {1} instead, jp never closes its brace, and
        // tw ends in a backspace character.
        Write("texts/zz.txt", "[zz_count]\nen: {0} left\nkr: {1}\njp: {0\ntw: {0}\b");
        Write(
            "art/zz.svg",
            """<svg xmlns="http://www.w3.org/2000/svg"><symbol id="a" viewBox="0 0 9 9"><use href="#gone"/></symbol><symbol id="b" viewBox="0 0 9 9"/></svg>"""
        );
        Write(
            "tables/CostumeData.jsonc",
            File.ReadAllText(Path.Join(shipped, "tables/CostumeData.jsonc"))
                .Replace("\"icon_resource\": \"", "\"icon_resource\": \"no_")
        );
        // The last row is y = 0, so the tutorial below swipes from the R at 1,0 to 2,0, whose "?"
        // holds no fixed piece.
        Write("stages/normal/001.txt", "stage 1\nmoves 20\ngoal R 9\n\n? ? ? ?\n? ? ? ?\n? R ? ?\n\nspawn R G B");
        // On this board, 4 wide, index 5 is cell 1,1. Entry 2 swipes up to 1,2, index 9, which
        // exists but is missing from its enableBlocks.
        Write(
            "tables/InGameTutorialData.jsonc",
            """
            { "1": { "level": 1, "nextTutorial": 2, "moveEnable": 1, "enableBlocks": [1, 2], "blockIndex": 1,
                     "direction": 1, "textBoxPos": 0, "stringBagID": "" },
              "2": { "level": 1, "nextTutorial": 0, "moveEnable": 1, "enableBlocks": [5], "blockIndex": 5,
                     "direction": 2, "textBoxPos": 0, "stringBagID": "" } }
            """
        );
        Write("sound/SFX/zz.txt", "nonsense");
        Write("texts/stages.txt", "");
        Write("Version.txt", "1.x");

        var problems = new ContentCheck(new ContentFolder(m_root), m_root).Problems();

        string[] expected =
        [
            "texts/zz.txt:1: [zz_count] in kr has the placeholders ({1})",
            "texts/zz.txt:1: [zz_count] in jp has a brace",
            "texts/zz.txt:1: [zz_count] in tw has a control character",
            "stage 1, cell 2,0: a tutorial teaches this cell",
            "InGameTutorialData.jsonc, entry 2: the swipe from 1,1 needs 1,2 on the board and among",
            "texts: [ui_popup_fail_btn_continue] is missing",
            "art/zz.svg: \"#gone\" names nothing",
            "art: \"zz/b\" draws nothing",
            "tables/CostumeData.jsonc, entry ",
            "SFX/zz.txt:1",
            "Version.txt: \"1.x\"",
        ];
        // Compares beginnings and ignores order, so longer messages and further problems do not
        // fail the test.
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.StartsWith(start)));
    }

    /// <summary>
    /// Rows with null must pass: unfinished names such as "ui/", text in comments, and an
    /// interpolated name that fits a known one, as shop_tip_{n:D2} fits shop_tip_01.
    /// </summary>
    [Theory]
    [InlineData("""Texts.Get("shop_title") + Kit.Picture("ui/coin") + $"shop_tip_{n:D2}" + "ui/" + id""", null)]
    [InlineData("""new Node("Frame/Title"), "", "shop front" // was "shop_old" """, null)]
    [InlineData("""Texts.Format("brand_new", 1)""", "text \"brand_new\"")]
    [InlineData("""isOpen ? "shop_title" : "shop_titel" """, "text \"shop_titel\"")]
    [InlineData("""$"shop_hint_{n}" """, "text \"shop_hint_{n}\"")]
    [InlineData("""Kit.Picture("logo")""", "picture \"logo\"")]
    [InlineData("""string[] icons = ["ui/coin", "ui/coins"];""", "picture \"ui/coins\"")]
    public void Names_in_code_are_looked_up(string code, string? missing) =>
        Assert.Equal(
            missing is null ? [] : [$"A.cs:2: There is no {missing}."],
            new CodeCheck(["shop_title", "shop_tip_01"], ["ui/coin"]).Problems("A.cs", "\n" + code)
        );

    /// <summary>
    /// Creates missing folders and overwrites an existing file, which is how a mistake replaces the
    /// copied original.
    /// </summary>
    private void Write(string file, string text)
    {
        var path = Path.Join(m_root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
