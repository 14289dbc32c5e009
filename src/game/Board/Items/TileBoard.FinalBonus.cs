namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public IEnumerator<Wait> FinalMatchProcess() => throw new NotImplementedException();

    public IEnumerator<Wait> AddMoveProcess(StageContinueData sData) => throw new NotImplementedException();
}
