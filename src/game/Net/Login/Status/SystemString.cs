using Mellowtail.Core;

namespace Mellowtail.Net;

/// <summary>
/// Texts that the server's state may need before the content is trusted: in the player's language where the string bag
/// has them, and in English where it does not.
/// </summary>
public static class SystemString
{
    public const string kServerClosed = "Server Closed.";
    public const string kServerMaintenance = "Maintenance Mode.";
    public const string kUnknownError = "Unknown error";

    public static string ServerClosed => Localized("system.server_closed", kServerClosed);
    public static string ServerMaintenance => Localized("system.server_maintenance", kServerMaintenance);
    public static string UnknownError => Localized("system.unknown_error", kUnknownError);

    private static string Localized(string key, string english) =>
        LogicDataManager.Instance?.StringBagStorage is { } bag
        && bag.GetString(key) is var text
        && text != StringBagStorage.KeyNotFound
            ? text
            : english;
}
