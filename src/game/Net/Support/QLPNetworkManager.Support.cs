using System.Globalization;
using System.Net;
using VQProtocol;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>Where the support mail goes.</summary>
    public static string SupportAddress { get; set; } = "support@mellowtail.invalid";

    /// <summary>Opens the player's mail program with a mail to support that says who and where the player is.</summary>
    /// <param name="isOption">Unused: every caller passes false.</param>
    public void SendCS(bool isOption)
    {
        var platform = SupportPlatformName(ClientDataManager.Current.PlatformInfo?.PlatformType);
        var device = World.Platform.Device;
        var subject = $"[{GameApp.Name}][{Texts.Get("main.ui.option.cs.mailtitle.error")}]";
        var body = string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get("main.ui.option.cs.mailmessage"),
            platform,
            UserManager.Current.UserProperty.userUID,
            ApplicationMain.ClientVersion,
            device.OperatingSystem,
            device.Model,
            device.Id
        );
        World.Platform.OpenUrl($"mailto:{SupportAddress}?subject={escapeURL(subject)}&body={escapeURL(body)}");
    }

    /// <summary>How a support mail names the way the player signs in.</summary>
    public static string SupportPlatformName(PlatformType? platform) =>
        platform switch
        {
            PlatformType.kFacebook => "Facebook",
            PlatformType.kGoogle => "Google",
            PlatformType.kApple => "Apple",
            _ => "Guest",
        };

    /// <summary>Escapes a text for a mail address, with spaces as "%20" so that mail programs show them.</summary>
    public static string escapeURL(string url) =>
        WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
