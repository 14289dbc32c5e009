namespace Mellowtail.Net;

/// <summary>Texts that are shown before any string bag can be trusted to hold them.</summary>
public static class SystemString
{
    public const string kServerClosed = "Server Closed.";
    public const string kServerMaintenance = "Maintenance Mode.";
}
