namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public void UsePowerBlock(Tile powerBlock, int overrideSequence) => throw new NotImplementedException();

    public TileColor GetRandomColor() => throw new NotImplementedException();

    public IEnumerator<Wait> PowerBlockSwapMatchProcess(
        int tileAX,
        int tileAY,
        int tileBX,
        int tileBY,
        List<TileChain> swaps
    ) => throw new NotImplementedException();
}
