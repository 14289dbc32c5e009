/*
 * Answers the bridge's calls by method name alone, ignoring the class name. Answers are posted, so
 * they reach the bridge in a later frame and not inside the call; a method with no case, such as
 * "Test", is passed over silently.
 */
namespace Korvane.Native;

/// <summary>Answers for a desktop, which has a locale and a clipboard but no mobile network, SIM card or gallery.</summary>
public sealed class DesktopNativeLibrary : INativeLibrary
{
    public void CallStatic(string className, string method, string argument = "")
    {
        switch (method)
        {
            case "GetNetworkCountryIso":
                KorvNative.Post(bridge => bridge.OnNetworkCountryIso(""));
                break;
            case "GetSimCountryIso":
                KorvNative.Post(bridge => bridge.OnSimCountryIso(""));
                break;
            case "GetDeviceCountryIso":
                KorvNative.Post(bridge => bridge.OnDeviceCountryIso(World.Platform.Device.Region));
                break;
            case "PickImage":
                // The D format writes the enum's number, so the bridge receives "3" and not the
                // member's name.
                KorvNative.Post(bridge => bridge.OnPickImageFailed($"{KorvNativeErrorCode.kPickImageNativeError:D}"));
                break;
            case "SetClipboard":
                World.Platform.Clipboard = argument;
                break;
        }
    }
}
