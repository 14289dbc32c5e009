/*
 * Gathers the problems of all content into one list of lines. Problems runs the checks in a fixed
 * order, each through UpToUnreadableFile, which turns a failed read into a problem of its own.
 * Most of the work is done by specialised checkers such as TableCheck, RoomCheck and CodeCheck;
 * the methods here feed them and compare the names they return with what exists. The texts, tables
 * and picture names are loaded on first use and shared between the checks.
 */
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.MainScene;
using Mellowtail.Server.OwnContent;
using Mellowtail.Stages;
using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Tools;

/// <summary>Reads all content with the game's own readers, and looks for anything that would fail in play.</summary>
/// <param name="codeFolder">The source code whose text keys and picture names are looked up.</param>
public sealed class ContentCheck(ContentFolder content, string codeFolder)
{
    /// <summary>
    /// Lazy keeps the exception of a failed load and throws it again at each use. Every check that
    /// needs the broken file therefore reports the same message, and Distinct in Problems reduces
    /// those to one line.
    /// </summary>
    private readonly Lazy<TextCatalog> m_texts = new(() => TextCatalog.Load(content));
    private readonly Lazy<LogicTables> m_tables = new(() => new LogicTables(new LogicDataSource(content)));
    private readonly Lazy<HashSet<string>> m_pictures = new(() => [.. new ArtLibrary(content.Art).Names]);

    /// <summary>One line for each, naming the file and the entry.</summary>
    public List<string> Problems()
    {
        // These are method references, not calls, so nothing is read until UpToUnreadableFile runs
        // them inside its try block. Their order is the order of the report.
        Func<IEnumerable<string>>[] checks =
        [
            Version,
            Texts,
            Tables,
            ServerContent,
            Pictures,
            Rooms,
            Scripts,
            Sounds,
            Effects,
            Stages,
            Code,
        ];
        return [.. checks.SelectMany(UpToUnreadableFile).Distinct()];
    }

    // A file that cannot be read ends the checks that need it, but no others.
    private static List<string> UpToUnreadableFile(Func<IEnumerable<string>> check)
    {
        var problems = new List<string>();
        try
        {
            // The checks are mostly lazy iterators that may throw halfway. Adding one problem at a
            // time keeps those found before the failure, which collecting them in a single step
            // would lose.
            foreach (var problem in check())
                problems.Add(problem);
        }
        catch (Exception error) when (error is InvalidDataException or LogicDataException or IOException)
        {
            problems.Add(error.Message);
        }
        return problems;
    }

    private IEnumerable<string> Version()
    {
        // Each part between the dots must be one or two ASCII digits: "1.2.10" passes, while
        // "1.2.100" and "1..2" do not.
        var text = File.ReadAllText(Path.Join(content.Root, ApplicationMain.VersionFile)).Trim();
        if (!text.Split('.').All(part => part.Length is 1 or 2 && part.All(char.IsAsciiDigit)))
            yield return $"{ApplicationMain.VersionFile}: \"{text}\" is not a version such as 1.2.10.";
    }

    private IEnumerable<string> Texts() =>
        m_texts
            .Value.Entries.Values.SelectMany(TextCheck.Problems)
            .Concat(
                SessionTexts
                    .Keys.Where(key => !m_texts.Value.Entries.ContainsKey(key))
                    .Select(key => $"texts: [{key}] is missing; the stage session shows it.")
            );

    private IEnumerable<string> Tables()
    {
        // The checker goes through the tables' own rules and also lists each text, picture and
        // sound they mention, along with where. The existence of those names is settled here,
        // against the catalogue, the art and the SoundType names, whose case must match.
        var check = new TableCheck(m_tables.Value, new SceneDataStorage(new LogicDataSource(content)));
        return check
            .Problems()
            .Concat(
                check
                    .TextKeys()
                    .Where(key => !m_texts.Value.Entries.ContainsKey(key.Name))
                    .Select(key => key.Missing("text"))
            )
            .Concat(
                check
                    .Pictures()
                    .Where(name => !m_pictures.Value.Contains(name.Name))
                    .Select(name => name.Missing("picture"))
            )
            .Concat(
                check
                    .Sounds()
                    .Where(name => !Enum.IsDefined(typeof(SoundType), name.Name))
                    .Select(name => name.Missing("sound"))
            )
            .Select(problem => problem.ToString());
    }

    private IEnumerable<string> ServerContent() =>
        new ServerContentCheck(
            Server.OwnContent.ServerContent.Load(content),
            m_tables.Value,
            m_texts.Value.Entries.Keys.ToHashSet()
        ).Problems();

    private IEnumerable<string> Pictures()
    {
        // Each picture gets its own UpToUnreadableFile, so one that cannot be read costs a single
        // line and the others are still looked at.
        var library = new ArtLibrary(content.Art);
        return m_pictures.Value.SelectMany(name =>
            UpToUnreadableFile(() => IsBlank(library.Find(name)!) ? [$"art: \"{name}\" draws nothing."] : [])
        );

        // A quarter of the size is enough to see whether anything is drawn, and it saves work. One
        // channel above zero in any pixel counts as drawn.
        static bool IsBlank(Picture picture) => !picture.Rasterize(0.25f).Pixels.Any(channel => channel != 0);
    }

    private IEnumerable<string> Rooms() =>
        new RoomCheck(m_tables.Value, RoomLayout.LoadAll(content), new ArtLibrary(content.Art)).Problems();

    private IEnumerable<string> Scripts() =>
        new ScriptCheck(
            m_tables.Value,
            new Story.StorySource(content).Screenplays(),
            m_texts.Value.Entries,
            new StageSource(content).Normal.Load().StageSpecList.Count,
            RoomLayout.LoadAll(content).Select(room => room.Chapter).ToHashSet()
        ).Problems();

    private IEnumerable<string> Sounds()
    {
        // The clip names carry no folder, but the recipes do, so the folder is worked out from the
        // prefix: names with "bgm_" belong to BGM and all others to SFX.
        var played = SoundBox
            .ClipNames.Values.Select(name => $"{(name.StartsWith("bgm_") ? "BGM" : "SFX")}/{name}")
            .ToList();
        var library = new SoundLibrary(content.Sound);
        var recipes = library.Names.ToList();
        // Compared both ways: a clip without a recipe would have no sound, and a recipe without a
        // clip is left over. The recipes are then measured as well.
        return played
            .Except(recipes)
            .Select(name => $"sound: There is no recipe for \"{name}\".")
            .Concat(recipes.Except(played).Select(name => $"sound: \"{name}\" is not a sound that the game plays."))
            .Concat(SoundCheck.Measure(library).SelectMany(SoundCheck.Problems));
    }

    /// <summary>
    /// Every effect type must have a template in EffectBox, apart from the two that are exempted by
    /// name. A new enum value is reported until it gets one.
    /// </summary>
    private static IEnumerable<string> Effects() =>
        Enum.GetValues<EffectType>()
            .Except([EffectType.None, EffectType.BoomerangBomb, .. EffectBox.Templates.Keys])
            .Select(type => $"EffectBox.cs: {type} has no template.");

    private IEnumerable<string> Stages()
    {
        var tables = m_tables.Value;
        // What the rest of the content expects of the stages: those that the jigsaw event uses,
        // and the cells that tutorial steps ask the player to touch. A step with blockIndex 0
        // points at no piece and is left out.
        var demands = new StageDemands
        {
            EndContentsMoveDecreaseMax = tables.GameConstantsDataStorage.GameConstantsData.EndContentsMoveDecreaseMax,
            JigsawStages =
            [
                .. tables
                    .JigsawEventDataStorage.JigsawEventDataDict.Values.SelectMany(season =>
                        season.jigsawEventStageDataList
                    )
                    .Select(stage => stage.jigsawEventStage)
                    .Distinct(),
            ],
            TaughtCells =
            [
                .. tables
                    .InGameTutorialDataStorage.InGameTutorialDataDict.Values.Where(step =>
                        step.moveEnable && step.blockIndex != 0
                    )
                    .SelectMany(TaughtCells, (step, cell) => (step.level, cell)),
            ],
        };
        var source = new StageSource(content);
        return StageCheck.Problems(source, demands).Concat(BoardTutorialProblems(source.Normal.Load()));

        // A tap needs only its own piece; a swap also needs its partner and the pieces that it matches.
        static IEnumerable<int> TaughtCells(InGameTutorialData step) =>
            step.direction == 0 ? [step.blockIndex] : step.enableBlocks;
    }

    /// <summary>
    /// A board tutorial's swipe moves the pointed piece onto its neighbour, and both must stand out from the dim.
    /// </summary>
    private IEnumerable<string> BoardTutorialProblems(ProtoBufClientData.StageSpecData normal)
    {
        const int Right = 1;
        const int Up = 2;
        // The width comes from a stage's first board. Stage numbers must be unique, since
        // ToDictionary throws on a repeat.
        var widths = normal.StageSpecList.ToDictionary(
            stage => stage.Number,
            stage => stage.TileBoardSpecList[0].XSize
        );
        foreach (var (id, step) in m_tables.Value.InGameTutorialDataStorage.InGameTutorialDataDict)
        {
            if (!step.moveEnable || step.blockIndex == 0 || step.direction is not (Right or Up))
                continue;
            if (!widths.TryGetValue(step.level, out var width))
                continue;

            // Cells are numbered row by row, and up means a higher row. On a board 9 wide, cell 20
            // is 2,2; a swipe to the right needs 3,2, which is cell 21, and a swipe up needs 2,3,
            // which is cell 29.
            var (x, y) = (step.blockIndex % width, step.blockIndex / width);
            var (toX, toY) = step.direction == Right ? (x + 1, y) : (x, y + 1);
            // The width has to be tested apart from the list, because a step past the right edge
            // would yield the index of the next row's first cell: 8 + 1 = 9 on a board 9 wide.
            if (toX >= width || !step.enableBlocks.Contains(toX + toY * width))
                yield return $"{InGameTutorialDataStorage.FileName}.jsonc, entry {id}: the swipe from {x},{y} "
                    + $"needs {toX},{toY} on the board and among \"enableBlocks\".";
        }
    }

    private IEnumerable<string> Code()
    {
        // The files are sorted by ordinal comparison and named relative to the code folder, so the
        // report does not depend on the machine or the order of the file system.
        var check = new CodeCheck([.. m_texts.Value.Entries.Keys], m_pictures.Value);
        return Directory
            .EnumerateFiles(codeFolder, "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => check.Problems(Path.GetRelativePath(codeFolder, file), File.ReadAllText(file)));
    }
}
