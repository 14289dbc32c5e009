namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    // The transport asks these whenever a request fails; it decides nothing by itself.
    private void InstallPolicies()
    {
        var network = NetworkManager.Create();
        network.SetRetryActions(ShowRetryReqeustMessage);
        network.SetFriendRetryActions(ShowFriendRetryReqeustMessage);
        network.SetShowNetworkErrorAction(ShowOnFailedErrorType);
        network.SetFriendShowNetworkErrorAction(ShowFriendOnFailedErrorType);
        network.SessionKeyInvalidRecieved = OnSessionKeyInvalid;
        // Even the first platform sign-in then keeps a sign-in to go back to when it is signed out.
        ClientDataManager.Current.PlatformInfo = new PlatformInfo();
        IsLoggedIn = false;
    }
}
