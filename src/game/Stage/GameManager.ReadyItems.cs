namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    public IEnumerator<Wait> ReadyItemProcess() => throw new NotImplementedException();
}
