/*
 * Checks the spawn tables, from which spawn points and random boxes draw pieces. CheckTables first
 * tests the entries and the numbering, then each table according to its use: table 0 as the main
 * one, others through the generators and boxes that name them. Spawn points and boxes ask for
 * different things: a spawned piece must be loose and fall, while a box has its own list of what
 * it can release. Tables are read from m_tables by number, and one that does not exist is reported
 * before its entries are touched.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    private const int MostTableEntries = 20;
    private const int MostGeneratorPictures = 4;

    /// <summary>With fewer colours, cascades never end.</summary>
    private const int FewestColors = 3;

    /// <summary>
    /// Identifies a kind by type and colour only, so entries that differ in count or weight share a
    /// key.
    /// </summary>
    private static int KeyOf(TileSpawnInfo entry) => ClearCondition.GetKey(entry.TileType, entry.TileColor);

    private static bool IsCapped(TileSpawnInfo entry) => entry.MaxInBoard != 0 || entry.MaxInGame != 0;

    /// <summary>The entries that a draw can give: all of them when no entry has any weight.</summary>
    private static List<TileSpawnInfo> Drawn(List<TileSpawnInfo> table) =>
        table.Exists(entry => entry.Probability > 0) ? table.FindAll(entry => entry.Probability > 0) : table;

    private static bool IsPayload(PieceSpec piece) =>
        piece.Type
            is (>= TileType.Normal and <= TileType.MissionObject)
                or TileType.CatBox
                or TileType.NonCatBox
                or TileType.SpreadBlock
                or TileType.ChainBlock;

    private void CheckTables()
    {
        CheckEntries();
        // Keys 0 and 2 fail, for example, because two tables must be numbered 0 and 1.
        Require(
            m_tables.Keys.Order().SequenceEqual(Enumerable.Range(0, m_tables.Count)),
            "tables are numbered from 0 without gaps"
        );
        foreach (var (number, table) in m_tables)
        {
            Require(table.Count <= MostTableEntries, $"table {number} has more than {MostTableEntries} entries");
            // BoardSpecAccess.Tables drops positions that name no entry, so a shorter list than
            // the stored one reveals them. Without a stored list, the count is compared with
            // itself and passes.
            Require(
                table.Count == (board.SpawnTables?.GetValueOrDefault(number)?.Count ?? table.Count),
                $"table {number} lists an entry that the board does not have"
            );
        }

        if (m_tables.TryGetValue(0, out var main))
        {
            CheckSpawnTable(0, main);
            CheckColors(main);
        }
        // Table 0 has been checked above. DistinctBy keeps one spawn point for each other table,
        // so a shared table is checked once and reported at that point.
        foreach (var at in SpawnPoints.Where(at => board.TableAt(at) != 0).DistinctBy(board.TableAt))
            CheckGenerator(at, board.TableAt(at));
        foreach (var at in board.Find(Layer.Block, TileType.RandomBox))
            CheckRandomBox(at, board.PieceAt(at).Count);
    }

    private void CheckEntries()
    {
        foreach (var entry in board.TileSpawnInfos)
        {
            var piece = PieceSpec.Of(entry);
            var word = PieceText.Write(piece);
            if (Fault(piece) is { } fault)
                Require(false, $"in a table, {fault}");
            Require(
                entry is { Probability: >= 0, MaxInBoard: >= 0, MaxInGame: >= 0 },
                $"{word} has a negative weight or cap"
            );
            Require(
                !IsCapped(entry) || piece is { Type: not TileType.Normal, IsPowerBlock: false },
                $"{word} has a cap, but only mission objects and obstacles are counted reliably"
            );
        }
        // Only caps per board are counted, and across the whole board: the same kind with a "max"
        // in two entries fails even if different tables use them.
        foreach (var (key, caps) in board.TileSpawnInfos.Where(entry => entry.MaxInBoard != 0).CountBy(KeyOf))
            Require(caps == 1, $"{GoalText.Write(key)} has more than one \"max\"");
    }

    private void CheckSpawnTable(int number, List<TileSpawnInfo> table)
    {
        // Caps are gathered by kind from the whole board, so an entry without a cap still counts
        // as capped here when another entry caps the same kind. Drawn leaves out entries of weight
        // 0 if others have weight, so those cannot save a table.
        var capped = board.TileSpawnInfos.Where(IsCapped).Select(KeyOf).ToHashSet();
        Require(
            Drawn(table).Exists(entry => !capped.Contains(KeyOf(entry))),
            $"table {number} needs an entry without a cap, or its caps get ignored"
        );
        foreach (var piece in table.Select(PieceSpec.Of))
        {
            Require(
                piece is { Swaps: true, Type: not TileType.None },
                $"table {number} spawns {PieceText.Write(piece)}, which is not a loose piece that falls"
            );
        }
    }

    private void CheckColors(List<TileSpawnInfo> table)
    {
        // A set counts each colour once: entries for red, red and blue give 2 and fail. A single
        // Random entry is enough by itself.
        var colors = Drawn(table)
            .Select(PieceSpec.Of)
            .Where(piece => piece.Type == TileType.Normal)
            .Select(piece => piece.Color)
            .ToHashSet();
        Require(
            colors.Contains(TileColor.Random) || colors.Count >= FewestColors,
            $"table 0 needs at least {FewestColors} colours"
        );
    }

    private void CheckGenerator(Point at, int number)
    {
        if (!Require(at, m_tables.ContainsKey(number), $"the generator's table {number} does not exist"))
            return;

        CheckSpawnTable(number, m_tables[number]);
        // A lookup gives an empty sequence for an absent key, so a table without missiles needs no
        // special case.
        var shown = m_tables[number]
            .Select(entry => (TileType)entry.TileType)
            .Where(type => type != TileType.Normal)
            .ToLookup(type => type is TileType.HorizontalMissile or TileType.VerticalMissile);
        // Both kinds of missile share one picture, while other special entries count one each.
        // Both missiles, a rainbow and a ribbon therefore make 3, within the limit of 4.
        Require(
            at,
            shown[false].Count() + (shown[true].Any() ? 1 : 0) <= MostGeneratorPictures,
            $"a generator can show at most {MostGeneratorPictures} special pieces"
        );
    }

    private void CheckRandomBox(Point at, int number)
    {
        if (!Require(at, m_tables.ContainsKey(number), $"the box's table {number} does not exist"))
            return;

        foreach (var piece in m_tables[number].Select(PieceSpec.Of))
            Require(at, IsPayload(piece), $"a box cannot release {PieceText.Write(piece)}");
    }
}
