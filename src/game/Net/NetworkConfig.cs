namespace Mellowtail.Net;

public static class NetworkConfig
{
    /// <summary>Where the server-status document is fetched from, when the command line names a server.</summary>
    public static Uri? StatusServer { get; set; }
}
