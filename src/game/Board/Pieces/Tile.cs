namespace Mellowtail.Board;

/// <summary>A piece of any layer. It belongs to its board's pool, which reuses it once its node is inactive.</summary>
public sealed partial class Tile : Component
{
    public int X { get; private set; }
    public int Y { get; private set; }

    public TileType TileType { get; set; }

    /// <summary>The colour, or whatever else the <see cref="Stages.TileType"/> keeps there.</summary>
    public TileColor TileColor { get; set; }

    /// <summary>The extra hits that it takes, or whatever else the <see cref="Stages.TileType"/> keeps there.</summary>
    public int TileCount { get; set; }

    /// <summary>What has happened to the piece in this turn.</summary>
    public MatchResult MatchResult { get; set; }

    /// <summary>The destruction wave that takes the piece.</summary>
    public int MatchSequenceID { get; set; }

    public TileMover TileMover { get; }

    /// <summary>False for a spawned piece until its first move makes it appear.</summary>
    public bool Visible { get; set; }

    /// <summary>It has moved in this sweep of the refill.</summary>
    public bool AlreadyMoved { get; set; }

    /// <summary>A mission object or walker has been counted at a check point.</summary>
    public bool MissionObjectCheckPointChecked { get; set; }

    /// <summary>The belt or way piece that leads to this one.</summary>
    public Tile? prevConveyorBeltTile { get; set; }
    public Tile? nextConveyorBelt { get; set; }

    /// <summary>A mark for walks along belts and ribbons. On a random box: it is broken and waits to open.</summary>
    public bool alreadyChecked { get; set; }

    /// <summary>A ribbon's group.</summary>
    public int linkIndex { get; set; }

    public bool alreadyDelayDestroyed { get; private set; }

    /// <summary>The steps that a walker has gathered.</summary>
    public int missionWayObjectMoveCount { get; set; }
    public bool reachToDestination { get; set; }

    /// <summary>A filling tile has had its picture refreshed in this pass.</summary>
    public bool alreadyFillChecked { get; set; }

    /// <summary>The course of a belt or way piece.</summary>
    public ConveyorBeltDirection Course => (ConveyorBeltDirection)TileColor;

    public static TileColor GetRandomColor() => (TileColor)Rng.Range((int)TileColor.Red, (int)TileColor.Yellow + 1);

    /// <summary>Gives the piece a cell and drops its queued motions.</summary>
    public void Initialize(int x, int y)
    {
        SetCell(x, y);
        TileMover.Reset();
    }

    public void SetCell(int x, int y) => (X, Y) = (x, y);

    /// <summary>Changes the kind but not the looks.</summary>
    public void Become(TileInfo kind) => (TileType, TileColor, TileCount) = kind;

    /// <summary>Readies a pooled piece. Its kind and its cell are for the caller to set.</summary>
    public void ResetAll()
    {
        TileMover.Reset();
        Node.KillTweens();
        Node.SetActive(true);
        Node.Scale = Vector2.One;
        // A fade or a swap may have been cut short when the piece was destroyed.
        (SpriteRenderer.Color, SpriteRenderer.SortingOrder) = (Color.White, 0);
        ResetAddon();

        (MatchResult, MatchSequenceID, missionWayObjectMoveCount) = (MatchResult.Fail, 0, 0);
        Visible = AlreadyMoved = MissionObjectCheckPointChecked = false;
        reachToDestination = alreadyDelayDestroyed = alreadyChecked = false;
        prevConveyorBeltTile = nextConveyorBelt = null;
    }
}
