/*
 * Shows one possible swap by laying a frame over its cells and setting the piece to move in
 * motion. SetArea picks a helper by how many pieces the chain lists; the helper checks its pieces,
 * places the frame through ShowFrame and then starts the motion. The node is switched on only when
 * the helper returns true; a helper that cannot go on sends a warning instead. Pieces set moving
 * are also recorded in the game manager's hintedTiles.
 */
using Mellowtail.Stage;

namespace Mellowtail.Board;

/// <summary>The frame that shows the player a swap they could make, and the nudge of the piece to move.</summary>
public sealed partial class HintArea : Component
{
    /// <summary>
    /// The numbers are positions in m_frames, which SetHintFrame matches against its loop index, so
    /// a value and its frame node have to move together.
    /// </summary>
    public enum HintAreaType
    {
        x11 = 0,
        x21 = 1,
        x31 = 2,
        x41 = 3,
        x51 = 4,
        x22 = 5,
        T = 6,
        L = 7,
    }

    /// <summary>How a hinted piece moves: toward its target along y or x, or swelling where it is.</summary>
    public const int AlongY = 0;
    public const int AlongX = 1;
    public const int Pulse = 2;

    /// <summary>
    /// Half a cycle: the motion yoyos, so there and back takes 2 * 0.5 = 1 second, the length of
    /// the frame's breathing clip.
    /// </summary>
    private const float HintMotionTime = 0.5f;
    private const float HintPulseScale = 1.2f;
    private const float HintNudge = 5;

    /// <summary>The frame shown, or none.</summary>
    public HintAreaType? ShownFrame { get; private set; }

    /// <summary>Outlines a possible swap on a board and sets its pieces moving. Incomplete data shows nothing.</summary>
    public void SetArea(TileBoard? board, TileChain? chain)
    {
        if (board is null || chain is null)
            return;

        Node.Rotation = 0;
        // The order matters: a piece listed twice would also fit the pair arm, which expects two
        // different cells.
        var shown = chain.tileList switch
        {
            [var tile] => HintInPlace(board, tile, "SetArea : 타일체인 1개짜리 힌트 내줄려고 하는데 대상 타일 없음"),
            [var tile, var same] when tile == same => HintInPlace(
                board,
                tile,
                "SetArea : 타일체인 같은거 2개짜리 힌트 내줄려고 하는데 대상 타일 없음"
            ),
            [var power, var partner] => HintPair(board, power, partner),
            _ => HintMatch(board, chain),
        };
        if (shown)
            Node.SetActive(true);
    }

    /// <summary>Shows one frame and hides the others.</summary>
    public void SetHintFrame(HintAreaType frame)
    {
        for (var i = 0; i < m_frames.Length; i++)
            m_frames[i].SetActive(i == (int)frame);
        ShownFrame = frame;
    }

    /// <param name="motion"><see cref="AlongY"/>, <see cref="AlongX"/> or <see cref="Pulse"/>.</param>
    public void SetHintAnimationToTile(TileBoard? board, Tile? tile, int targetX, int targetY, int motion)
    {
        if (board is null || !tile.IsAlive())
        {
            KORVGameAnalytics.SendWarning("SetHintAnimationToTile : tileBoard나 targetTile없음");
            return;
        }
        if (!board.IsValidCell(tile.X, tile.Y))
        {
            KORVGameAnalytics.SendWarning("SetHintAnimationToTile : 잘못된 타겟 타일 영역");
            return;
        }

        // A piece hinted again starts from rest, or its nudges would add up.
        var node = tile.Node;
        // Tweens are stopped before the position and scale are reset, since a running one could
        // overwrite the resting values.
        node.KillTweens();
        (node.Position, node.Scale) = (board.PositionOf(tile.X, tile.Y), Vector2.One);
        (
            motion switch
            {
                AlongY => node.TweenPositionBy(new Vector2(0, HintNudge * Math.Sign(targetY - tile.Y)), HintMotionTime),
                AlongX => node.TweenPositionBy(new Vector2(HintNudge * Math.Sign(targetX - tile.X), 0), HintMotionTime),
                _ => node.TweenScale(HintPulseScale, HintMotionTime),
            }
        )
            .Eased(Ease.InOutSine)
            .Yoyo();
        GameManager.Current.hintedTiles.Add(tile);
    }

    private bool HintInPlace(TileBoard board, Tile tile, string warning)
    {
        if (!tile.IsAlive())
            return Warn(warning);

        ShowFrame(board, HintAreaType.x11, 0, tile.X, tile.Y);
        SetHintAnimationToTile(board, tile, tile.X, tile.Y, Pulse);
        return true;
    }

    /// <summary>
    /// The first piece is the one that moves toward the second, unless both are power blocks and
    /// swell in place. With power at (3,5) and partner at (3,4), the frame is turned 90 and drawn
    /// from the lower cell (3,4), and power is nudged by 5 * Sign(4 - 5) = -5 along y.
    /// </summary>
    private bool HintPair(TileBoard board, Tile power, Tile partner)
    {
        if (!power.IsAlive() || !partner.IsAlive())
            return Warn("SetArea : 타일체인 2개짜리 힌트 내줄려고 하는데 대상 타일 없음");

        var isVertical = power.X == partner.X;
        var anchor = isVertical ? (power.Y < partner.Y ? power : partner) : (power.X < partner.X ? power : partner);
        ShowFrame(board, HintAreaType.x21, isVertical ? 90 : 0, anchor.X, anchor.Y);
        if (power.IsPowerBlock() && partner.IsPowerBlock())
        {
            SetHintAnimationToTile(board, power, power.X, power.Y, Pulse);
            SetHintAnimationToTile(board, partner, partner.X, partner.Y, Pulse);
        }
        else
            SetHintAnimationToTile(board, power, partner.X, partner.Y, isVertical ? AlongY : AlongX);
        return true;
    }

    private bool HintMatch(TileBoard board, TileChain chain)
    {
        if (chain.tileSwap is not { } swap)
            return Warn("SetArea : tileChain.tileSwap null");

        // The listed pieces still stand where they were before the swap, so a listed piece on one
        // end of the swap marks the end to move from. For a swap of (2,3) and (2,4) with a listed
        // piece on (2,3), the target is (2,4); with none there, the piece moves from (2,4) to
        // (2,3).
        var standsOnFirst = chain.tileList.Exists(tile => tile.IsAlive() && (tile.X, tile.Y) == (swap.X1, swap.Y1));
        var (target, from) = standsOnFirst
            ? ((swap.X2, swap.Y2), (swap.X1, swap.Y1))
            : ((swap.X1, swap.Y1), (swap.X2, swap.Y2));
        var moving = board.GetTileAt(from.Item1, from.Item2);
        // All pieces are checked before the frame is touched, because FrameOf reads their
        // positions.
        if (!moving.IsAlive() || !chain.tileList.TrueForAll(tile => tile.IsAlive()))
            return Warn("SetArea : 여러개짜리 힌트 내줄려 하는데 대상 타일 없음");

        var (frame, rotation, anchor) = FrameOf(chain, moving, target);
        ShowFrame(board, frame, rotation, anchor.X, anchor.Y);
        var alongX = moving.X != target.Item1;
        SetHintAnimationToTile(board, moving, target.Item1, target.Item2, alongX ? AlongX : AlongY);
        return true;
    }

    private void ShowFrame(TileBoard board, HintAreaType frame, float rotation, int x, int y)
    {
        SetHintFrame(frame);
        // The play window always lies within the board camera's view, so the frame needs no clipping.
        Node.WorldPosition = board.Node.ToWorld(board.PositionOf(x, y));
        Node.Rotation = rotation;
    }

    /// <summary>
    /// Returns false so that a helper can warn and report failure to SetArea in one statement.
    /// </summary>
    private static bool Warn(string warning)
    {
        KORVGameAnalytics.SendWarning(warning);
        return false;
    }
}
