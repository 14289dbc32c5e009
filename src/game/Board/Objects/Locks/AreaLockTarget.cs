namespace Mellowtail.Board;

/// <summary>The badge of an area lock, which shows what opens it and how many more it takes.</summary>
public sealed partial class AreaLockTarget : Component
{
    private int m_shownCount;
    private XY m_firstCell = new(0, 0);

    /// <summary>The lock's place in the board's list, from 1.</summary>
    public int AreaID { get; private set; }

    /// <summary>It drops as a piece is destroyed; the number shown follows when the piece has flown in.</summary>
    public int RemainCount { get; private set; }

    public void Initialize(int areaID, AreaLock areaLock)
    {
        (AreaID, RemainCount, m_firstCell) = (areaID, areaLock.ClearCount, areaLock.LockPointList[0]);
        targetSpriteRenderer.Require<SpriteRenderer>().Picture = SpriteManager.Current.GetSprite(
            (TileType)areaLock.TileType,
            (TileColor)areaLock.TileColor,
            0
        );
        Show(RemainCount);
    }

    /// <returns>Whether the count has reached 0.</returns>
    public bool DecreaseCount() => (RemainCount = Math.Max(RemainCount - 1, 0)) == 0;

    public void DecreaseRemainCountText()
    {
        Show(Math.Max(m_shownCount - 1, 0));
        if (m_animator.CurrentState != AnimatorHash.Destroy)
            m_animator.Play(AnimatorHash.Action);
    }

    public bool IsInMatchArea(TileBoard tileBoard) => tileBoard.IsValidMatchArea(m_firstCell.X, m_firstCell.Y);

    private void Show(int count) => targetRemainCountText.Require<Label>().Text = $"{m_shownCount = count}";
}
