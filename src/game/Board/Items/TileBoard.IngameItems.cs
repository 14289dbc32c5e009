using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public void ChangeLayerForItem(GameState gameState) => throw new NotImplementedException();

    public void ResetLayer() => throw new NotImplementedException();

    public bool IsMovableBlock(int x, int y) => throw new NotImplementedException();

    public IEnumerator<Wait> IngameItemProcess(GameState gameState, int x, int y) =>
        throw new NotImplementedException();

    public IEnumerator<Wait> IngameItemSwapProcess(Cell cellA, Cell cellB) => throw new NotImplementedException();
}
