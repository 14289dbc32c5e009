namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>Fetches the mail list into the player's state.</summary>
    public void GetPostData(Action SuccessAction) => throw new NotImplementedException();
}
