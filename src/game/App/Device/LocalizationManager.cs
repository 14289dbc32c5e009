namespace Mellowtail.App;

/// <summary>Chooses the font of the current language. Texts that have already woken keep the one that they took.</summary>
public sealed class LocalizationManager : TMonoSingleton<LocalizationManager>
{
    private const string Latin = "Quicksand";

    private static readonly Dictionary<SupportLanguage, (string Path, string Tag, string Family)> s_fonts = new()
    {
        [SupportLanguage.kEnglish] = ("Fonts/EN_BMJUA_ttf SDF", "en", "Noto Sans CJK JP"),
        [SupportLanguage.kKorean] = ("Fonts/KR_BMJUA_ttf SDF", "ko", "Noto Sans CJK KR"),
        [SupportLanguage.kJapanese] = ("Fonts/JP_logotypejp_mp_b_1 SDF", "ja", "Noto Sans CJK JP"),
        [SupportLanguage.kChineseTC] = ("Fonts/TW_NotoSansTC-Black SDF", "zh-TW", "Noto Sans CJK TC"),
    };

    public FontFace? CurrentTMProFontAsset { get; private set; }

    public void LoadFontAsset(SupportLanguage currentLanguage)
    {
        var path = s_fonts.GetValueOrDefault(currentLanguage, s_fonts[SupportLanguage.kEnglish]).Path;
        FontFace.Current = CurrentTMProFontAsset = Resources.Require<FontFace>(path);
    }

    /// <summary>
    /// Sets the English face until the player's language is known, so that what shows before it, as the logo's
    /// wordmark, is drawn in the game's own letters rather than in whatever the system offers.
    /// </summary>
    public static void UseFontBeforeLanguage() =>
        FontFace.Current = Resources.Require<FontFace>(s_fonts[SupportLanguage.kEnglish].Path);

    internal static void AddFonts(ResourceCatalog catalog)
    {
        foreach (var (path, tag, family) in s_fonts.Values)
            catalog.Add(path, new FontFace(tag, Latin, family));
    }
}
