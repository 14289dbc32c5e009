namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const int OrdersPerLock = 10;
    private const float PauseBeforeOpening = 0.5f;
    private const float OpeningTime = 1;

    /// <summary>The lock that holds each cell, or 0. Null on a board without locks.</summary>
    private int[,]? AreaLockID;

    /// <summary>The locks that are still closed, by the goal key of what each collects.</summary>
    public Dictionary<int, AreaLockTarget> AreaLockClearCountDict { get; } = [];

    /// <summary>Whether the last <see cref="RemoveAreaLockProcess"/> opened a lock.</summary>
    public bool someAreaLockBroken { get; set; }

    /// <summary>A lock holds its cells only while they are in the play window.</summary>
    public bool IsAreaLocked(int x, int y) => AreaLockID != null && IsValidMatchArea(x, y) && AreaLockID[x, y] != 0;

    /// <summary>Counts a destroyed block for the lock that collects its kind; false when none wants it.</summary>
    public bool AreaLockCheckProcess(Tile destroyedBlock)
    {
        if (destroyedBlock.IsPowerBlock())
            return AreaLockCheckProcessForPowerBlock(Tile.GoalColorOf(destroyedBlock.TileType));
        // A box's colour is the number of its table, which a lock does not name.
        var color = destroyedBlock.TileType == TileType.RandomBox ? TileColor.None : destroyedBlock.TileColor;
        if (CountForLock(destroyedBlock.TileType, color) is not { } target)
            return false;

        if (Tile.CanFlyingToClearUI(destroyedBlock.TileType))
            Flights.ToCollector(
                Flights.PictureOf(destroyedBlock),
                target.Node.WorldPosition,
                () => ShowCounted(target)
            );
        else
            ShowCounted(target);
        return true;
    }

    public bool AreaLockCheckProcessForPowerBlock(PowerBlockClearConditionColor clearConditionColor)
    {
        if (CountForLock(TileType.PowerBlockInClearCondition, (TileColor)clearConditionColor) is not { } target)
            return false;

        ShowCounted(target);
        return true;
    }

    /// <summary>
    /// Opens the locks whose count has run out. The caller rebuilds the drop paths and refills afterwards.
    /// </summary>
    public IEnumerator<Wait> RemoveAreaLockProcess()
    {
        someAreaLockBroken = false;
        var opened = AreaLockClearCountDict.Where(entry => entry.Value.RemainCount < 1).ToList();
        if (opened.Count == 0 || AreaLockID is null)
            yield break;

        yield return Yielders.WaitForSeconds(PauseBeforeOpening);
        someAreaLockBroken = true;
        foreach (var (_, target) in opened)
            GroupOf(target).GetAllInChildren<Animator>().ForEach(animator => animator.Play(AnimatorHash.Destroy));
        SoundManager.Current.PlayFX(SoundType.in_obstacle_lockzone_remove);

        yield return Yielders.WaitForSeconds(OpeningTime);
        foreach (var (key, target) in opened)
        {
            AreaLockClearCountDict.Remove(key);
            GroupOf(target).Destroy();
            foreach (var cell in Cells)
            {
                if (AreaLockID[cell.X, cell.Y] == target.AreaID)
                    AreaLockID[cell.X, cell.Y] = 0;
            }
        }
    }

    private static void ShowCounted(AreaLockTarget target)
    {
        if (!target.IsAlive())
            return;

        SoundManager.Current.PlayFX(SoundType.in_obstacle_lockzone_obtain);
        target.DecreaseRemainCountText();
    }

    /// <summary>The node that holds a lock's covers and its badge.</summary>
    private Node GroupOf(AreaLockTarget target) => AreaLockParent[$"{target.AreaID}"];

    private AreaLockTarget? CountForLock(TileType type, TileColor color)
    {
        var target = AreaLockClearCountDict.GetValueOrDefault(ClearCondition.GetKey(type, color));
        if (target is not { RemainCount: > 0 } || !target.IsInMatchArea(this))
            return null;

        target.DecreaseCount();
        return target;
    }

    private void CreateAreaLock(TileBoardSpec tileBoardSpec)
    {
        if (tileBoardSpec.AreaLockInfos is not { Count: > 0 } locks)
            return;

        AreaLockID = new int[XSize, YSize];
        foreach (var (index, areaLock) in locks.Index())
            CreateLock(index + 1, areaLock, AreaLockID);
    }

    private void CreateLock(int id, AreaLock areaLock, int[,] lockIDs)
    {
        var key = ClearCondition.GetKey(areaLock.TileType, areaLock.TileColor);
        var cells = areaLock.LockPointList.FindAll(at => IsOnBoard(at.X, at.Y) && lockIDs[at.X, at.Y] == 0);
        // A second lock of one kind could never be opened.
        if (cells.Count == 0 || AreaLockClearCountDict.ContainsKey(key))
            return;

        var group = new Node($"{id}");
        group.SetParent(AreaLockParent);
        foreach (var at in cells.DistinctBy(at => (at.X, at.Y)))
        {
            lockIDs[at.X, at.Y] = id;
            BoardPrefabs.Copy(BoardPrefabs.LockCover, group).Position = PositionOf(at.X, at.Y);
        }

        var target = AreaLockClearCountDict[key] = BoardPrefabs.Copy<AreaLockTarget>(BoardPrefabs.LockMarker, group);
        target.Initialize(id, areaLock);
        target.Node.Position = MiddleOf(
            cells.Min(at => at.X),
            cells.Min(at => at.Y),
            cells.Max(at => at.X),
            cells.Max(at => at.Y)
        );
        Utility.IncreaseSortingLayer(group, id * OrdersPerLock);
    }
}
