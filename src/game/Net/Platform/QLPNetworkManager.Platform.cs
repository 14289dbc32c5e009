/*
 * Keeps the player's platform sign-in and sends the three server requests that depend on it.
 * SetPlatformLogin must run first, since the check, the join and the account load all send
 * ClientDataManager's PlatformInfo as it stands at the call. Each request shows the loading
 * indicator, hides it on either outcome and reports through callbacks. The check tells the caller
 * which of the other two to use.
 */
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    private const float PlatformTimeOut = 30;

    /// <summary>Makes the player's sign-in that of a platform user, keeping the one it replaces.</summary>
    public void SetPlatformLogin(PlatformType platformType, string id, string accessToken)
    {
        var player = ClientDataManager.Current;
        // The old values are copied into a new object because PlatformInfo is changed in place
        // below; sharing the reference would overwrite the kept sign-in too. Going from Google to
        // Facebook leaves Google in PrePlatformInfo, which LogOutPlatform puts back. Only one step
        // is kept, and a first sign-in keeps nothing.
        if (player.PlatformInfo is { } current)
            player.PrePlatformInfo = new PlatformInfo
            {
                PlatformType = current.PlatformType,
                Payload = current.Payload,
            };

        player.PlatformInfo ??= new PlatformInfo();
        var payload = platformType switch
        {
            PlatformType.kFacebook => ProtobufUtility.Serialize(
                new FacebookInfo { FBID = id, AccessToken = accessToken }
            ),
            PlatformType.kGoogle => ProtobufUtility.Serialize(
                new GoogleInfo { GoogleID = id, AccessToken = accessToken }
            ),
            PlatformType.kApple => ProtobufUtility.Serialize(new AppleInfo { PlayerID = id, JWT = accessToken }),
            _ => null,
        };
        // A type without a case above gives null, which leaves the payload as it was while the
        // type still changes.
        if (payload is not null)
            player.PlatformInfo.Payload = payload;
        player.PlatformInfo.PlatformType = platformType;
    }

    /// <summary>Asks whether an account is bound to the signed-in platform user.</summary>
    /// <param name="failAction">Runs when the server refuses with a code that the caller explains.</param>
    public void CheckPlatform(Action<PlatformCheckResultMessage> successAction, Action? failAction = null)
    {
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage<PlatformCheckRequestMessage, PlatformCheckResultMessage>(
            new PlatformCheckRequestMessage { PlatformInfo = ClientDataManager.Current.PlatformInfo },
            result =>
            {
                // Hidden before the callback runs, because the callback may start another request
                // that shows the indicator again, as the login screen does with
                // platformLoadAccount.
                UIManager.Current.OnLoadingActive(false);
                successAction(result);
            },
            _ =>
            {
                UIManager.Current.OnLoadingActive(false);
                failAction?.Invoke();
            },
            isFriendRequest: false,
            PlatformTimeOut
        );
    }

    /// <summary>Binds the platform user to this account; one already bound to it counts as joined.</summary>
    /// <param name="isOverwirte">Takes the platform user from the account that holds it.</param>
    public void JoinPlatform(bool isOverwirte, Action joinSuccess, Action<string, string> joinFail)
    {
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage(
            new PlatformJoinRequestMessage
            {
                PlatformInfo = ClientDataManager.Current.PlatformInfo,
                IsOverwrite = isOverwirte,
            },
            () =>
            {
                UIManager.Current.OnLoadingActive(false);
                joinSuccess();
            },
            error =>
            {
                UIManager.Current.OnLoadingActive(false);
                // This code runs the same callback as a fresh join. Every other code reaches
                // joinFail as two strings, the request's name and the error's name.
                if (error == RequestErrorType.kPlatformAlreadyJoined)
                    joinSuccess();
                else
                    joinFail(nameof(MessageType.kPlatformJoinRequest), error.ToString());
            },
            isFriendRequest: false,
            PlatformTimeOut
        );
    }

    /// <summary>Takes over the account bound to the signed-in platform user.</summary>
    /// <param name="isResetData">Forgets the device's account and the player's state first.</param>
    public void platformLoadAccount(bool isResetData, Action successLoad, Action<string, string> failLoad)
    {
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage<PlatformLoadAccountRequestMessage, PlatformLoadAccountResultMessage>(
            new PlatformLoadAccountRequestMessage { PlatformInfo = ClientDataManager.Current.PlatformInfo },
            result =>
            {
                // The reset waits for a successful answer, so a refused request leaves the
                // device's data alone. It has to precede SaveUserInfo, or it would forget the
                // account just taken over.
                if (isResetData)
                {
                    UserManager.Current.ResetUserData();
                    ClientDataManager.Current.ResetClientData();
                }
                // Saved before successLoad, because the login screen passes OnQlpLogin there,
                // which logs in with the stored account. A missing id or password is stored as an
                // empty string.
                UserManager.Current.SaveUserInfo(result.ID ?? "", result.Password ?? "");
                UIManager.Current.OnLoadingActive(false);
                successLoad();
            },
            error =>
            {
                UIManager.Current.OnLoadingActive(false);
                failLoad(nameof(MessageType.kPlatformLoadAccountRequest), error.ToString());
            },
            isFriendRequest: false,
            PlatformTimeOut
        );
    }
}
