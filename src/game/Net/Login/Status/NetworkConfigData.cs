using VQCore.Data;

namespace Mellowtail.Net;

/// <summary>The whole server-status document: an optional overriding status and one entry per client version.</summary>
public sealed class NetworkConfigData
{
    /// <summary>Null when the document has no top-level status.</summary>
    public ServerStatusData? status { get; private init; }

    /// <summary>By version number, in document order.</summary>
    public OrderedDictionary<int, ServerConfigData> serverConfigDict { get; } = [];

    /// <exception cref="PListException">
    /// A key is missing or of the wrong type, or two entries have the same version number.
    /// </exception>
    public static NetworkConfigData LoadFromPlist(PList plist)
    {
        var data = new NetworkConfigData
        {
            status = plist.ContainsKey("status") ? ServerStatusData.LoadFromPlist(plist.GetDict("status")) : null,
        };
        var servers = plist.GetDict("server");
        foreach (var key in servers.Keys)
        {
            try
            {
                var version = ParseVersion(key);
                if (!data.serverConfigDict.TryAdd(version, ServerConfigData.LoadFromPlist(servers.GetDict(key))))
                    throw new PListException($"Two entries have the version number {version}.");
            }
            catch (PListException error)
            {
                throw error.Within(key);
            }
        }
        return data;
    }

    private static int ParseVersion(string key)
    {
        try
        {
            return VQCore.Version.ParseVersion(key);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new PListException("The key is no dotted version.", error);
        }
    }

    /// <summary>The entry of the greatest version that is not above the client's; null when there is none.</summary>
    public ServerConfigData? GetConfig(int version)
    {
        var best = serverConfigDict.Where(entry => entry.Key <= version).MaxBy(entry => entry.Key);
        return best.Value;
    }

    public string GetSystemNotice(int version)
    {
        if (status is { notice.Length: > 0 })
            return status.notice;
        return GetConfig(version)?.status?.notice ?? "";
    }

    public ServerStateType GetServerState(int version) =>
        status?.state ?? GetConfig(version)?.status?.state ?? ServerStateType.kInvalid;
}
