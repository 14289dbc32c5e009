namespace Mellowtail.Net;

/// <summary>Whether the game server takes players.</summary>
public enum ServerStateType
{
    kInvalid = 0,
    kLive = 1,
    kMaintenance = 2,
    kClose = 3,
}
