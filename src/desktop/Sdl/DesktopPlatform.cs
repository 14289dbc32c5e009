/*
 * Gives the game its desktop services: device facts, clipboard, screen saver, links and quitting.
 * Most go straight to SDL, while Quit works through the window's closing flag. The device facts
 * are gathered once, at construction.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

internal sealed class DesktopPlatform(GameWindow window, string deviceId) : IPlatform
{
    private readonly UrlOpener m_opener = new();

    public DeviceInfo Device { get; } = Describe(deviceId);
    /// <summary>
    /// GameWindow.Run passes this to the frame pacer after each frame; 0, the initial value, gives
    /// the pacer's default of 60.
    /// </summary>
    public int TargetFrameRate { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // The discard only lets the conditional stand as a statement; a failed call goes
        // unreported.
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool OpenUrl(string url) => m_opener.Open(url);

    /// <summary>
    /// Takes effect when the window's loop next checks the flag, so the current frame is still
    /// finished.
    /// </summary>
    public void Quit() => window.IsClosing = true;

    private static unsafe DeviceInfo Describe(string deviceId)
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first, most preferred locale counts. A missing or empty list leaves both parts
        // null, which gives Unknown and an empty region.
        var (language, region) = locales is { Count: > 0 }
            ? (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : default;
        return new DeviceInfo(
            deviceId,
            $"Desktop {RuntimeInformation.OSArchitecture}",
            RuntimeInformation.OSDescription,
            SDL_GetSystemRAM(),
            LanguageOf(language, region),
            region ?? ""
        );
    }

    /// <summary>
    /// The arm with regions must stay above the general "zh" one: "zh" with "TW" is Traditional,
    /// while "zh" with "CN" or no region is Simplified.
    /// </summary>
    private static SystemLanguage LanguageOf(string? language, string? region) =>
        (language, region) switch
        {
            ("en", _) => SystemLanguage.English,
            ("ko", _) => SystemLanguage.Korean,
            ("ja", _) => SystemLanguage.Japanese,
            ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
            ("zh", _) => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Unknown,
        };
}
