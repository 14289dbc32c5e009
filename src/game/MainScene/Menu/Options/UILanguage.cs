/*
 * Offers the game's languages as a group of toggles and applies the chosen one on confirmation.
 * Build makes one toggle per entry of the table and records it in LanguageToggles. Open marks the
 * language in force, OnValueChanged keeps the pending choice in CurrentLanguage, and
 * ConfirmLanguage hands it to the string storage. Closing without confirming leaves the storage as
 * it was, and the next Open overwrites the pending choice.
 */
namespace Mellowtail.MainScene;

/// <summary>Chooses the language of the texts. A new one starts again from the login, so that every screen is rebuilt.</summary>
public sealed class UILanguage : UIPopupInPopup
{
    private static readonly (SupportLanguage Language, string Name)[] s_languages =
    [
        (SupportLanguage.kEnglish, "English"),
        (SupportLanguage.kKorean, "한국어"),
        (SupportLanguage.kJapanese, "日本語"),
        (SupportLanguage.kChineseTC, "繁體中文"),
    ];

    public UILanguageToggle[] LanguageToggles { get; private set; } = [];

    /// <summary>
    /// The pending choice, which differs from the storage's language between a tap and its
    /// confirmation.
    /// </summary>
    public SupportLanguage CurrentLanguage { get; private set; }

    public static Node Build()
    {
        var chooser = new UILanguage();
        var group = new ToggleGroup();
        // ToArray makes each row once. Row also appends to LanguageToggles, so enumerating a lazy
        // sequence twice would list each language twice.
        var rows = s_languages.Select(entry => Row(chooser, group, entry.Language, entry.Name)).ToArray();
        var content = Kit.Column(
            gap: 22,
            Kit.Grid(2, new Vector2(280, 84), 16, rows),
            Kit.MainButton("common_ui_text_confirm", chooser.ConfirmLanguage).Named("OK")
        );
        return Kit.Panel(chooser, "main.ui.option.language", 660, content, chooser.Close).Covering();
    }

    // The names are each in their own language, as a player who cannot read the others looks for them.
    private static Node Row(UILanguage chooser, ToggleGroup group, SupportLanguage language, string name)
    {
        var face = Kit.Plate("ui/kit/button_cream", 280, 84)
            .Holding(Kit.TextBox(name, TextStyle.Heading).Stretched(new Insets(64, 4, 16, 12)));
        var mark = Kit.Plate("ui/kit/button_teal", 280, 84)
            .Stretched()
            .Holding(
                Kit.TextBox(name, TextStyle.Heading with { Color = Color.White }).Stretched(new Insets(64, 4, 16, 12)),
                Kit.Picture("icons/signs/check", 40).Anchored(Anchor.Left, 38, 6)
            );
        var row = Kit.ToggleOf(face, mark, chooser.OnValueChanged).Named(language.ToString()).As(out Toggle toggle);
        toggle.Group = group;
        chooser.LanguageToggles = [.. chooser.LanguageToggles, new UILanguageToggle(toggle, language)];
        return row;
    }

    public override void Open()
    {
        base.Open();
        CurrentLanguage = LogicDataManager.Current.StringBagStorage.CurrentLanguage;
        foreach (var entry in LanguageToggles.Where(entry => entry.toggle.Node.ActiveInHierarchy))
            entry.toggle.IsOn = entry.language == CurrentLanguage;
    }

    public void OnValueChanged(bool on)
    {
        // The callback does not tell which toggle moved, so the one that is on is looked up. A
        // toggle going off is ignored, and so is a group with none on.
        if (on && LanguageToggles.FirstOrDefault(entry => entry.toggle.IsOn) is { } chosen)
            CurrentLanguage = chosen.language;
    }

    public void ConfirmLanguage()
    {
        var bags = LogicDataManager.Current.StringBagStorage;
        // Confirming the language already in force only closes the panel. A new one is stored
        // before the scene changes, so that the login is built with its texts.
        if (CurrentLanguage != bags.CurrentLanguage)
        {
            bags.ChangeLanguage(CurrentLanguage);
            UIOption.ToLogin();
        }
        Close();
    }
}
