/*
 * Checks the stage texts in the content folder and the saving and loading of a stage list kept as
 * one text file per stage. m_source reads the real content, while m_list works in a temporary
 * folder that Dispose deletes; xUnit creates the class anew for each test, so no files carry over.
 */
using Mellowtail.Content;

namespace Mellowtail.Stages.Tests;

public sealed class StageSourceTests : IDisposable
{
    private readonly StageSource m_source = new(ContentFolder.Locate());
    private readonly StageList m_list = new("Mine", Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(m_list.Folder, recursive: true);

    private string PathOf(string file) => Path.Join(m_list.Folder, file);

    [Fact]
    public void TheGamesStagesAreSoundAndMakeTheBundle()
    {
        // Joining the problems and comparing with an empty string puts all of them into the
        // failure message.
        Assert.Equal("", string.Join('\n', StageCheck.Problems(m_source, new())));
        Assert.Equal(["StageData", "JigsawEventStageData"], m_source.Assets().Keys);
        Assert.All(m_source.Assets().Values, asset => Assert.Equal(1, StageFile.Read(asset).StageSpecList[0].Number));
    }

    [Fact]
    public void TheSamplesShowEveryKindOfPiece()
    {
        var shown = m_source
            .Samples()
            .Values.SelectMany(stage => stage.TileBoardSpecList)
            .SelectMany(board => board.BlockLayerType.Concat(board.TileLayerType).Concat(board.OverLayerType));

        // These two kinds may be absent from the layers. A kind newly added to TileType fails here
        // until a sample shows it.
        Assert.Equal(
            [TileType.PowerBlockInClearCondition, TileType.BelowTileObject],
            Enum.GetValues<TileType>().Except(shown.Cast<TileType>())
        );
    }

    [Fact]
    public void SavingTouchesOnlyTheStagesThatChanged()
    {
        for (var number = 1; number <= 3; number++)
            File.WriteAllText(PathOf($"00{number}.txt"), $"# Mine\nstage {number}\nR  G");
        var data = m_list.Load();
        data.StageSpecList[1].MoveLimit = 7;
        data.StageSpecList.RemoveAt(2);
        data.version = 100002;

        // Written files come first and deleted ones last. Stage 1 is not rewritten, so its comment
        // survives.
        Assert.Equal(["002.txt", "version.txt", "003.txt"], m_list.Save(data).Select(Path.GetFileName));
        Assert.StartsWith("# Mine", File.ReadAllText(PathOf("001.txt")));
        Assert.Equal(StageFile.Write(data), StageFile.Write(m_list.Load()));
    }

    [Fact]
    public void SavingRefusesToLoseAnything()
    {
        var sharing = StageText.Parse("R G\ntable 1 B");
        // Table 1 now names spawn entry 0 in addition to its own.
        sharing.StageSpecList[0].TileBoardSpecList[0].SpawnTables![1].Add(0);

        Assert.Throws<InvalidDataException>(() => m_list.Save(sharing));
        Assert.Throws<InvalidDataException>(() => m_list.Save(StageText.Parse("stage 1\nR G\nstage 1\nB Y")));
        // Both refusals have to come before the first file is written.
        Assert.Empty(Directory.GetFiles(m_list.Folder));
    }

    [Fact]
    public void AStageMustBeInTheFileOfItsNumber()
    {
        // Without a stage line the number is 1, which does not fit the file name.
        File.WriteAllText(PathOf("002.txt"), "R G");

        Assert.EndsWith("stage 1 belongs in 001.txt", Assert.Throws<InvalidDataException>(m_list.Load).Message);
    }
}
