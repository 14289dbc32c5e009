using VQProtocol;

namespace Mellowtail.Net;

public sealed partial class PlatformManager
{
    /// <summary>Signs out of the current sign-in's platform and restores the sign-in that it replaced.</summary>
    /// <param name="resetClientData">Also forgets the device's account and the player's state.</param>
    public void LogOutPlatform(bool resetClientData)
    {
        var player = ClientDataManager.Current;
        switch (player.PlatformInfo?.PlatformType)
        {
            case PlatformType.kGoogle:
                GoogleSignOut(resetClientData);
                break;
            case PlatformType.kFacebook:
                FBLogOut(resetClientData);
                break;
            case PlatformType.kApple:
                AppleLogout(resetClientData);
                break;
        }
        if (player.PrePlatformInfo is { } previous)
            player.PlatformInfo = previous;
    }

    // A reset is done whenever it is asked for, also when nobody was signed in: the caller goes on as if it was.
    public void FBLogOut(bool resetClientData)
    {
        m_signIn.SignOut(PlatformType.kFacebook);
        ResetWhenAsked(resetClientData);
    }

    public void GoogleSignOut(bool resetClientData)
    {
        m_signIn.SignOut(PlatformType.kGoogle);
        ResetWhenAsked(resetClientData);
    }

    /// <summary>The Apple sign-in itself is not revoked.</summary>
    public void AppleLogout(bool resetClientData) => ResetWhenAsked(resetClientData);

    private static void ResetWhenAsked(bool resetClientData)
    {
        if (!resetClientData)
            return;

        UserManager.Current.ResetUserData();
        ClientDataManager.Current.ResetClientData();
    }
}
