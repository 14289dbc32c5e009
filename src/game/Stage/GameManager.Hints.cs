using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    private float hintRemainTime;
    private bool isImageHintShowing;
    private float remainHintShowTime = ImageHintTime;

    /// <summary>How long the picture of a power swap stays up.</summary>
    public const float ImageHintTime = 3;

    /// <summary>How long after the board comes to rest the hint is shown.</summary>
    private const float HintTime = 3;

    /// <summary>Shows the player a swap that they could make, if there is one.</summary>
    public void ShowHint()
    {
        if (CurrentTileBoard is not { } board)
            return;

        hintedTiles.Clear();
        if (board.GetPossibleTileChain() is not { } chain)
            return;

        ShowImageHint(chain);
        hintObject.IfAlive()?.SetArea(board, chain);
    }

    /// <summary>A swap of power blocks, or of a rainbow, is also told by the pet in a speech bubble.</summary>
    public void ShowImageHint(TileChain tileChain)
    {
        (isImageHintShowing, remainHintShowTime) = (true, ImageHintTime);
        if (tileChain.matchType is not (>= MatchResult.RainbowMatch and <= MatchResult.PowerPowerMatchEnd))
            return;

        Hud?.ShowHint(
            FlatPicture(tileChain.tileList.ElementAtOrDefault(0)),
            FlatPicture(tileChain.tileList.ElementAtOrDefault(1))
        );
        SoundManager.Current.PlayFX(SoundType.characters_speech_bubble);
    }

    public void HideImageHint()
    {
        isImageHintShowing = false;
        Hud?.HideHint();
    }

    /// <summary>A piece's picture without its moving add-on, as the pet's bubble shows it.</summary>
    /// <remarks>A power block made from a match keeps the colour of its pieces, but its picture is the same for all.</remarks>
    private static Picture? FlatPicture(Tile? tile) =>
        tile is null
            ? null
            : TileSpriteManager.Current.GetSprite(
                tile.TileType,
                tile.IsPowerBlock() ? TileColor.None : tile.TileColor,
                tile.TileCount
            );

    private void UpdateHint()
    {
        if (gameState != GameState.InputWait || hintRemainTime <= 0)
            return;
        if ((hintRemainTime -= Time.Delta) <= 0)
            ShowHint();
    }

    private void UpdateImageHint()
    {
        if (isImageHintShowing && (remainHintShowTime -= Time.Delta) <= 0)
            HideImageHint();
    }

    /// <summary>A move has begun: the hinted pieces go back to rest in their cells.</summary>
    private void PutBackHintedTiles()
    {
        HideImageHint();
        var board = CurrentTileBoard;
        foreach (var tile in hintedTiles)
        {
            if (tile.IfAlive() is not { } piece)
                continue;

            piece.Node.KillTweens();
            if (board != null)
                piece.Node.Position = board.PositionOf(piece.X, piece.Y);
            piece.Node.Scale = Vector2.One;
        }
        hintedTiles.Clear();
        hintObject.IfAlive()?.Node.SetActive(false);
    }
}
