namespace Mellowtail.Net;

/// <summary>What the device remembers of the player's account between runs.</summary>
public sealed class UserManager : TMonoSingleton<UserManager>
{
    /// <summary>The stored account.</summary>
    public UserProperty UserProperty { get; private set; } = new();

    /// <summary>Forgets everything in the preferences, the settings included.</summary>
    public void ResetUserData()
    {
        World.Preferences.DeleteAll();
        World.Preferences.Save();
    }
}
