namespace Mellowtail.Board;

/// <summary>The frame that shows the player a swap they could make.</summary>
public sealed class HintArea : Component
{
    public void SetArea(TileBoard board, TileChain chain) => throw new NotImplementedException();
}
