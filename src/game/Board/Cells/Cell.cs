using StageEditor;

namespace Mellowtail.Board;

/// <summary>
/// A place on the board, with its gravity, walls, portal and generator. The board's layers hold the pieces.
/// </summary>
public sealed partial class Cell : Component
{
    private TileBoard tileBoard = null!;

    public int X { get; private set; }
    public int Y { get; private set; }
    public CellType CellType { get; private set; }

    /// <summary>The way that pieces leave the cell.</summary>
    public Direction Direction { get; private set; }

    /// <summary>The table that a spawn point draws from; 0 is the board's default.</summary>
    public int SpawnTableIndex { get; set; }

    public Wall WallState { get; private set; }
    public PortalInfo? PortalInfo { get; set; }
    public Node? GeneratorObject { get; private set; }

    public bool IsInPortal => PortalInfo?.PortalType == PortalType.In;
    public bool IsOutPortal => PortalInfo?.PortalType == PortalType.Out;

    public void Initialize(
        int x,
        int y,
        Direction dir,
        CellType type,
        CellAdditionalInfo? cellAdditionalInfo,
        TileBoard parentTileBoard
    )
    {
        (X, Y, Direction, CellType, tileBoard) = (x, y, dir, type, parentTileBoard);
        if (cellAdditionalInfo != null)
            (WallState, SpawnTableIndex) = ((Wall)cellAdditionalInfo.Wall, cellAdditionalInfo.SpawnTableIndex);

        m_flow.Rotation = dir.Angle;
        UpdateWallState(isDestroy: false);
        goalInRenderer.SetActive(type == CellType.EndPoint);

        if (EditorManager.Instance is null)
            return;

        SetSpawnPointRenderer();
        directionRenderer.Picture = TileSpriteManager.Current.GetDirectionSprite(dir);
        directionRenderer.Node.SetActive(type != CellType.Empty);
    }

    public bool IsParentTileBoardPaused() => tileBoard.IsPaused;

    /// <summary>Whether any of the named sides has a wall, breakable or not.</summary>
    public bool HasWall(Wall wall) => (SidesOf(WallState) & SidesOf(wall)) != 0;

    public bool HasWallOn(Direction side) => (WallState & Directions.AnyWallOn(side)) != 0;

    /// <summary>Whether the cell has any of exactly these walls.</summary>
    public bool HasWallForDestroyWall(Wall wall) => (WallState & wall) != 0;

    /// <summary>Removes this cell's half of some walls. The neighbour has the other.</summary>
    public void DestroyWall(Wall wall, bool updateImmediately)
    {
        WallState &= ~wall;
        if (updateImmediately)
            UpdateWallState(isDestroy: true);
    }

    /// <summary>Shows the right and bottom walls; the other two are drawn by the neighbours.</summary>
    public void UpdateWallState(bool isDestroy)
    {
        invincibleWallRightRenderer.SetActive(HasWallForDestroyWall(Wall.InvincibleRight));
        invincibleWallDownRenderer.SetActive(HasWallForDestroyWall(Wall.InvincibleDown));
        Show(wallRightRenderer, Wall.Right, effectRotation: 0);
        Show(wallDownRenderer, Wall.Down, effectRotation: -90);

        void Show(Node look, Wall wall, float effectRotation)
        {
            var stands = HasWallForDestroyWall(wall);
            if (isDestroy && stands != look.ActiveSelf)
                EffectManager.Current.ShowEffect(EffectType.WallRightDestroy, Node)?.Rotation = effectRotation;
            look.SetActive(stands);
        }
    }

    public void SetSpawnPointRenderer() => spawnPointRenderer.SetActive(CellType == CellType.SpawnPoint);

    public void SetPortalRenderer()
    {
        portalInAnimator.SetActive(IsInPortal);
        portalOutAnimator.SetActive(PortalInfo != null && !IsInPortal);
    }

    /// <summary>Puts a generator on the cell's upstream edge.</summary>
    public void CreateGenerator()
    {
        GeneratorObject = BoardPrefabs.Copy(BoardPrefabs.Generator, Node);
        (GeneratorObject.Position, GeneratorObject.Rotation) = (-Direction.ToEdge, Direction.Angle);
        GeneratorObject.Require<GeneratorObjectInitializer>().SetGeneratorSubSprites(tileBoard, SpawnTableIndex);
    }

    private static int SidesOf(Wall walls) => ((int)walls | (int)walls >> 4) & 0xF;
}
