/*
 * Gives a device an account and logs it in. initNetwork goes straight to initLogin when a user id
 * is stored; otherwise JoinVQ registers generated guest credentials, which are saved before
 * initLogin reads them back. LoginQLP then sends the request and passes the answer to
 * OnLoginResult or OnLoginFailed, which decide whether the caller's callbacks run. Failures that
 * reach those callbacks open an error popup whose retry starts the same step again.
 */
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    private const float LoginTimeOut = 30;
    private const int DeviceIdPartLength = 5;

    /// <summary>Logs in with the stored account, joining as a new guest first when the device holds none.</summary>
    public void initNetwork(Action loginSuccess)
    {
        // A stored user id alone decides that the device has an account; the password is not
        // checked here.
        if (!string.IsNullOrEmpty(UserManager.Current.UserProperty.userID))
        {
            initLogin(loginSuccess);
            return;
        }

        // Retrying a failed join runs the whole method again, so each attempt carries newly made
        // credentials, and nothing is stored until the server has accepted a pair.
        var (id, pw) = NewGuestCredentials();
        JoinVQ(
            id,
            pw,
            () =>
            {
                // Must come before initLogin, which takes the id and password from UserManager and
                // not from these locals.
                UserManager.Current.SaveUserInfo(id, pw);
                initLogin(loginSuccess);
            },
            (request, error) =>
                UIManager.Current.OpenErrorMessage(request, error, null, () => initNetwork(loginSuccess))
        );
    }

    /// <summary>Asks the server to make a guest account with these credentials.</summary>
    public void JoinVQ(string id, string pw, Action joinSuccess, Action<string, string> joinFail)
    {
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage(
            new UserJoinRequestMessage
            {
                Id = id,
                Password = pw,
                Platform = ApplicationMain.Platform,
                DeviceID = World.Platform.Device.Id,
                Region = ApplicationMain.CountryCode,
                Version = ApplicationMain.ClientVersion,
                TrackingLink = ApplicationMain.Referrer,
            },
            () =>
            {
                UIManager.Current.OnLoadingActive(false);
                joinSuccess();
            },
            error =>
            {
                UIManager.Current.OnLoadingActive(false);
                joinFail(nameof(MessageType.kUserJoinRequest), error.ToString());
            },
            isFriendRequest: false,
            LoginTimeOut
        );
    }

    /// <summary>Logs in with the stored credentials, offering to try again after a failure.</summary>
    public void initLogin(Action loginSuccess)
    {
        var account = UserManager.Current.UserProperty;
        LoginQLP(
            account.userID,
            account.userPW,
            () =>
            {
                // Set before the callback, so code started by loginSuccess already sees the player
                // as logged in.
                IsLoggedIn = true;
                loginSuccess();
            },
            (request, error) => UIManager.Current.OpenErrorMessage(request, error, null, () => initLogin(loginSuccess))
        );
    }

    /// <summary>Sends the login and, once it succeeds, makes its result the player's state.</summary>
    public void LoginQLP(string id, string pw, Action loginSuccess, Action<string, string> loginFail)
    {
        var player = ClientDataManager.Current;
        var request = new UserLoginRequestMessage
        {
            ID = id,
            Password = pw,
            DeviceID = World.Platform.Device.Id,
            Region = ApplicationMain.CountryCode,
            Version = ApplicationMain.ClientVersion,
            ItemUse = [.. UserManager.Current.GetItemUseList()],
            Platform = ApplicationMain.Platform,
        };
        ClearSendingGuards();
        // A player without a platform payload logs in as a guest, whatever type was set before.
        // The request then holds the same PlatformInfo object as the player, so a later change to
        // one shows in the other.
        player.PlatformInfo ??= new PlatformInfo();
        if (player.PlatformInfo.Payload is null)
            (player.PlatformInfo.PlatformType, player.PlatformInfo.Payload) = (PlatformType.kGuest, null);
        request.PlatformInfo = player.PlatformInfo;

        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage<UserLoginRequestMessage, UserLoginResultMessage>(
            request,
            result => OnLoginResult(result, loginSuccess),
            error => OnLoginFailed(error, loginFail),
            isFriendRequest: false,
            LoginTimeOut
        );
    }

    // The id is a GUID and the start of the device's id; the password is another GUID.
    private static (string Id, string Password) NewGuestCredentials()
    {
        // The device part has exactly five characters: "ab" is padded to "ab000", and "abcdefgh"
        // is cut to "abcde". With the 36 characters of a GUID in "D" format the id is 41 long.
        var device = World.Platform.Device.Id;
        var devicePart =
            device.Length >= DeviceIdPartLength
                ? device[..DeviceIdPartLength]
                : device.PadRight(DeviceIdPartLength, '0');
        return (Guid.NewGuid().ToString("D") + devicePart, Guid.NewGuid().ToString("D"));
    }
}
