namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public TileChain? GetPossibleTileChain() => throw new NotImplementedException();

    public IEnumerator<Wait> Shuffle() => throw new NotImplementedException();
}
