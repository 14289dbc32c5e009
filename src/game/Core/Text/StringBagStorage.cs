using StageEditor;

namespace VQClient.Logic;

/// <summary>The game's texts in the player's language.</summary>
public sealed partial class StringBagStorage : LogicDataStorageBase
{
    public const string KeyNotFound = "String Bag Key Not Found";
    public const string LanguagePreference = "StringBagLanguage";

    private const SupportLanguage BaseLanguage = SupportLanguage.kEnglish;

    private static readonly Dictionary<SupportLanguage, string> s_plistFileName = new()
    {
        [SupportLanguage.kEnglish] = "StringBag_en",
        [SupportLanguage.kKorean] = "StringBag_kr",
        [SupportLanguage.kJapanese] = "StringBag_jp",
        [SupportLanguage.kChineseTC] = "StringBag_tw",
    };

    private static readonly (string Escape, string Meaning)[] s_markup =
    [
        (@"\n", "\n"),
        ("#cc", "</color>"),
        ("#lco", "<color=#"),
        ("#rco", ">"),
        ("#lp", "<"),
        ("#rp", ">"),
    ];

    private readonly string m_path;
    private Dictionary<string, string> m_stringBag = [];

    /// <param name="path">Put in front of the file name, such as "LogicData/".</param>
    public StringBagStorage(LogicDataTextLoader loader, string path = "")
        : base(loader)
    {
        m_path = path;
        ChangeLanguage((SupportLanguage)World.Preferences.GetInt(LanguagePreference, (int)DeviceLanguage));
    }

    /// <summary>What the server-status document says of Japanese. The language is on offer either way.</summary>
    public static bool IsJapanLanguageEnabled { get; set; }

    public SupportLanguage CurrentLanguage { get; private set; }

    private static SupportLanguage DeviceLanguage =>
        World.Platform.Device.Language switch
        {
            SystemLanguage.Korean => SupportLanguage.kKorean,
            SystemLanguage.Japanese => SupportLanguage.kJapanese,
            SystemLanguage.ChineseTraditional => SupportLanguage.kChineseTC,
            _ => BaseLanguage,
        };

    /// <summary>Loads and remembers a language. Texts on screen keep theirs until they are set again.</summary>
    public void ChangeLanguage(SupportLanguage language)
    {
        CurrentLanguage = language;
        Load(m_path + s_plistFileName.GetValueOrDefault(language, s_plistFileName[BaseLanguage]));
        World.Preferences.SetInt(LanguagePreference, (int)language);
        if (EditorManager.Instance is null)
            LocalizationManager.Current.LoadFontAsset(language);
    }

    public string GetString(string key) => m_stringBag.GetValueOrDefault(key, KeyNotFound);

    protected override void Load(PList plist) =>
        m_stringBag = plist.Keys.ToDictionary(key => key, key => Unescape(plist.GetString(key)));

    // A hex colour that begins with cc must not be taken for the closing tag, so the order of the table matters.
    private static string Unescape(string text) =>
        s_markup.Aggregate(text, (result, markup) => result.Replace(markup.Escape, markup.Meaning));
}
