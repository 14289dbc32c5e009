/*
 * Checks the texts that the game shows: which language is chosen, when a change is seen, how raw
 * strings become markup, and how rewards and time spans are worded. The tests reach the string bag
 * through the current LogicDataManager, so a game must be running before they read it. Those that
 * need special preferences or files build options and pass them to Started, while the others open
 * a scene directly. Expected names are mostly looked up by key, so that they follow the content.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Core;

public sealed class StringBagTests
{
    /// <summary>
    /// With nothing stored the device decides: Korean gives 2, while simplified Chinese gives 1
    /// with the English text. A stored value wins over a Japanese device, so 2 shows Korean. A
    /// stored 4 stays chosen although the text shown for it is English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, null, 2, "알림")]
    [InlineData(SystemLanguage.ChineseTraditional, null, 5, "通知")]
    [InlineData(SystemLanguage.ChineseSimplified, null, 1, "Notice")]
    [InlineData(SystemLanguage.Japanese, 2, 2, "알림")]
    [InlineData(SystemLanguage.Japanese, 4, 4, "Notice")]
    public void The_stored_language_comes_before_the_devices_and_English_is_the_fallback(
        SystemLanguage device,
        int? stored,
        int chosen,
        string notice
    )
    {
        // Each case gets its own preferences without a file, so a language saved by one case can't
        // decide the next.
        var options = TestGame.Options() with { Preferences = new Preferences(file: null) };
        options.Platform.Device = options.Platform.Device with { Language = device };
        if (stored is { } language)
            options.Preferences.SetInt("StringBagLanguage", language);

        using var game = Started(options);

        Assert.Equal(notice, Texts.Get("common_ui_title_alarm"));
        Assert.Equal(chosen, (int)Bag.CurrentLanguage);
        // The choice is written back even when nothing was stored, so a later start would find it
        // as the stored language.
        Assert.Equal(chosen, options.Preferences.GetInt("StringBagLanguage"));
    }

    [Fact]
    public void A_new_language_shows_once_the_scene_has_been_built_again()
    {
        using var game = TestGame.In(SceneType.kMain);
        // The font and the caption are taken while English is current. The caption is built before
        // the change, so it can show whether existing text is touched.
        var (englishFont, caption) = (FontFace.Current, World.Scene.Add(Kit.Body("common_ui_text_cancel")));
        game.Step();

        Bag.ChangeLanguage(SupportLanguage.kJapanese);
        game.Step();
        Assert.Equal(["Cancel"], game.ShownTexts(caption));

        // Changing scene builds the texts anew. The exit popup is opened because it has a cancel
        // button, whose caption now comes out in Japanese.
        game.GoTo(SceneType.kLogin);
        UIManager.Current.ShowExitMessagePopup();
        Assert.Contains("キャンセル", game.ShownTexts());
        Assert.NotSame(englishFont, FontFace.Current);
    }

    [Fact]
    public void Escapes_become_markup_and_a_missing_key_says_so()
    {
        // The string is verbatim, so \n is a backslash and an n in the file. Piece by piece, #lco
        // gives "<color=#", #rco gives ">", #cc gives "</color>", \n gives a line break, and #lp
        // and #rp give the plain "<" and ">" around the 3.
        var file =
            @"<plist><dict><key>a</key><string>#lcocc0000#rcored#cc\n#lp3#rp</string></dict></plist>"u8.ToArray();
        using var game = Started(TestGame.Options().Replacing("LogicData/StringBag_en", file));

        Assert.Equal("<color=#cc0000>red</color>\n<3>", Texts.Get("a"));
        Assert.Equal("String Bag Key Not Found", Texts.Get("b"));
    }

    [Fact]
    public void Rewards_pets_and_power_blocks_are_named_if_they_have_a_name()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var costume = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.First();
        (string Key, string Name)[] named =
        [
            ("item_hud_coin_name", Bag.GetRewardString(RewardType.kGold, 4)),
            ("item_hud_meat_name", Bag.GetRewardString(RewardType.kForceLife, 0)),
            ("item_ready_whistle_name", Bag.GetRewardString(RewardType.kItem, 1)),
            ("item_ingame_glove_name", Bag.GetRewardString(RewardType.kItem, 6)),
            ("item_cloth_gacha_coupon_name", Bag.GetRewardString(RewardType.kItem, 9)),
            (costume.Value.name, Bag.GetRewardString(RewardType.kCostume, costume.Key)),
            ("character.name.7", Bag.GetCharacterName(CharacterType.Sesame)),
            ("ui_powerblock_name_rocket", Bag.GetPowerBlockString(TileType.VerticalMissile)),
        ];

        Assert.All(named, pair => Assert.Equal(Texts.Get(pair.Key), pair.Name));
        // The comparison above would also pass if a key were missing on both sides, since both
        // would then be the not-found text. This rules that out.
        Assert.DoesNotContain(named, pair => pair.Name == StringBagStorage.KeyNotFound);
        // Rewards and blocks without a name give an empty string, but a character without one
        // gives a message of its own.
        Assert.Equal("", Bag.GetRewardString(RewardType.kItem, 7));
        Assert.Equal("", Bag.GetRewardString(RewardType.kCostume, -1));
        Assert.Equal("", Bag.GetPowerBlockString(TileType.Normal));
        Assert.Equal("CharacterType Not Found", Bag.GetCharacterName(CharacterType.Nora));
    }

    /// <summary>
    /// The exact form drops everything below the largest unit, so 2 days 5 hours is "2d" and 30
    /// minutes 10 seconds is "30m". A span already over gives an empty string. The rough form,
    /// which is the default, says "1h and under" for what is shorter than an hour, and for a span
    /// already over.
    /// </summary>
    [Theory]
    [InlineData("2.05:00:00", "2d", "2d")]
    [InlineData("01:30:00", "1h", "1h")]
    [InlineData("00:30:10", "30m", "1h and under")]
    [InlineData("00:00:59", "59s", "1h and under")]
    [InlineData("-01:30:00", "", "1h and under")]
    public void A_span_is_told_in_its_largest_unit(string ahead, string exact, string rough)
    {
        using var game = Started(TestGame.Options());
        var (now, span) = (TimeUtility.ServerBaseUtcNow, TimeSpan.Parse(ahead));

        Assert.Equal(exact, Bag.GetRemainTimeString(now + span, isRemain: true));
        // With isRemain false the span is counted from the given time up to now, so the time is
        // mirrored around now to get the same text.
        Assert.Equal(exact, Bag.GetRemainTimeString(now - span, isRemain: false));
        Assert.Equal(rough, Bag.GetRemainTimeString(now + span));
    }

    private static StringBagStorage Bag => LogicDataManager.Current.StringBagStorage;

    /// <summary>
    /// Takes a game one step on without opening a scene, for tests that bring their own options.
    /// The caller disposes of the game.
    /// </summary>
    private static TestGame Started(HeadlessOptions options)
    {
        var game = new TestGame(options);
        game.Step();
        return game;
    }
}
