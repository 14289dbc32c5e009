/*
 * Turns a stage's data into a playable board in two steps. CreateTileBoard fixes the size and the
 * play window, and Initialize then allocates its grids from that size, so the order of the two
 * calls matters. Initialize walks the cells row by row, making each cell before the pieces that
 * stand in it, and runs the steps that need the whole board, such as paths and possible swaps,
 * only after the walk. The flat arrays of the data are all read at the index of the cell's column
 * and row.
 */
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The spawn points, row by row from the bottom left.</summary>
    public List<Cell> SpawnCells { get; } = [];

    /// <summary>Takes the board's size and its opening play window. <see cref="Initialize"/> follows.</summary>
    public void CreateTileBoard(StageSpec stageSpec, TileBoardSpec tileBoardSpec)
    {
        (XSize, YSize) = (tileBoardSpec.XSize, tileBoardSpec.YSize);
        // Only the first entry is looked at, and a null or empty list opens the whole board. The
        // size must be set by now, since centring clamps to it: on a board 20 wide, centre column
        // 10 gives columns 5 to 15.
        if (stageSpec.StageTriggerAndActionList is [{ StageTriggerType: StageTriggerType.OnStart } start, ..])
            CenterMatchArea(start.CenterX, start.CenterY);
        else
            SpanWholeBoard();
    }

    /// <summary>
    /// Builds the cells, the pieces and the objects. The data is taken on trust; see <see cref="StageCheck"/>.
    /// </summary>
    public void Initialize(TileBoardSpec tileBoardSpec)
    {
        // A tile counts as free once its node is inactive, so hiding one hands it back. ResetAll
        // runs on new and reused tiles alike.
        pool = new ObjectPool<Tile>(0, tile => !tile.Node.ActiveSelf, NewTile, tile => tile.ResetAll());
        Cells = new Cell[XSize, YSize];
        (BlockLayer, OverLayer, TileLayer) = (new Tile[XSize, YSize], new Tile[XSize, YSize], new Tile[XSize, YSize]);
        EtcLayer = new TileMover[XSize, YSize];
        InitializeSpawnTables(tileBoardSpec);
        InitializeColorTables();

        for (var y = 0; y < YSize; y++)
        for (var x = 0; x < XSize; x++)
        {
            SetUpCell(tileBoardSpec, x, y);
            // Cells to the right and above are still null here, so setting up a piece must not
            // look at them.
            SetUpPieces(tileBoardSpec, x, y);
        }

        CreateAreaLock(tileBoardSpec);
        BelowTileObjects.AddRange((tileBoardSpec.BelowTileObjectInfos ?? []).Select(CreateBelowTileObject));
        UpdateFillingTileSprites();
        InitializeTileColor();
        DetectInitialPossibleSwaps(tileBoardSpec);
        MakeAllPaths();
        InitializeConveyorBelt();
        InitializeMissionWay();
        InitializeLinkedRibbon();
        if (IsWindActivated)
            MakeAllWindPaths();
        MakePlaneTargetList();
        TileBackground.Refresh(this);
    }

    /// <summary>
    /// Type 0 means no piece, whatever the colour and count at that index say.
    /// </summary>
    private static TileInfo? PieceIn(int[] types, int[] colors, int[] counts, int index) =>
        types[index] == 0 ? null : new TileInfo((TileType)types[index], (TileColor)colors[index], counts[index]);

    private void SetUpCell(TileBoardSpec spec, int x, int y)
    {
        var index = Utility.GetIndex(x, y, XSize);
        var info = spec.CellAdditionalInfos?.GetValueOrDefault(index);
        var cell = Cells[x, y] = CellTemplate.Instantiate(CellParent).Require<Cell>();
        cell.Node.Position = PositionOf(x, y);
        cell.Initialize(x, y, (Direction)spec.CellDirection[index], (CellType)spec.CellType[index], info, this);

        if (cell.CellType == CellType.SpawnPoint)
        {
            // Must precede the test for table 0 below, which decides whether the cell gets a
            // generator.
            if (GameManager.Current.GeneratorTestMode && x < TestGeneratorColumns)
                cell.SpawnTableIndex = TestSpawnTable;
            SpawnCells.Add(cell);
            if (cell.SpawnTableIndex != 0)
                cell.CreateGenerator();
        }

        // One such cell turns wind on for the whole board. The test relies on the order of the
        // Direction values.
        IsWindActivated |= cell.Direction >= Direction.Left;
        if (info?.PortalInfo is { PortalType: not PortalType.None } portal)
        {
            portalDict.Add((portal.PortalID, portal.PortalType), cell);
            cell.PortalInfo = portal;
        }
        cell.SetPortalRenderer();
    }

    private void SetUpPieces(TileBoardSpec spec, int x, int y)
    {
        var index = Utility.GetIndex(x, y, XSize);
        if (PieceIn(spec.BlockLayerType, spec.BlockLayerColor, spec.BlockLayerCount, index) is { } block)
            SetUpBlock(block, x, y);

        if (PieceIn(spec.TileLayerType, spec.TileLayerColor, spec.TileLayerCount, index) is { } floor)
        {
            var tile = TileLayer[x, y] = Place(floor, x, y, TileLayerParent, SortingLayers.TileLayer);
            tile.RefreshLooks();
            // Reads the block already laid in this cell, which is why blocks are set up before
            // floors.
            FitBlockToWay(BlockLayer[x, y], tile);
        }

        if (PieceIn(spec.OverLayerType, spec.OverLayerColor, spec.OverLayerCount, index) is { } cover)
            LayCover(cover, x, y);
    }

    /// <summary>
    /// A box stored with colour 3 and count 2 is created with colour 2 and count 3, yet is counted
    /// under its stored colour 3.
    /// </summary>
    private void SetUpBlock(TileInfo stored, int x, int y)
    {
        // A box is stored with its hits as its colour and its table as its count.
        var (type, color, count) =
            stored.TileType == TileType.RandomBox
                ? new TileInfo(stored.TileType, (TileColor)stored.TileCount, (int)stored.TileColor)
                : stored;
        var block = CreateBlock(type, color, count, x, y, manuallySetSprite: false);
        // Counted as the stage names it, as the spawn entries and a colouring again count it too.
        if (stored.TileColor != TileColor.Random)
            CountSetUpPiece(stored.TileType, stored.TileColor);
        if (type == TileType.MultiBlock)
            CreateMultiBlock(block);
    }
}
