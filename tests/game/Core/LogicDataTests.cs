/*
 * Checks that logic tables and texts load as one unit, and that a damaged table ends the game. One
 * test packs the content's own tables into a bundle, gives it to the downloader and reloads,
 * comparing the constants object and one text before and after. The other damages a table in the
 * options and follows the error through the log, the popup and the quit. Both set the static
 * bundle option once the game exists but before the load they examine.
 */
using Mellowtail.App;
using Mellowtail.Bundles;
using Mellowtail.Content;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.Core;

public sealed class LogicDataTests
{
    [Fact]
    public void Downloaded_tables_and_texts_replace_the_old_ones_all_or_not_at_all()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var source = new LogicDataSource(ContentFolder.Locate());
        var assets = LogicDataSource.BundleAssetNames.ToDictionary(name => name, name => source.LoadTextAsset(name)!);
        assets["StringBag_en"] = [.. "<plist><dict><key>news</key><string>Fresh</string></dict></plist>"u8];
        var constants = LogicDataManager.Constants;
        EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Server;

        var incomplete = assets.Where(asset => asset.Key != "JigsawEventData").ToDictionary();
        // The same constants object and the still unknown "news" show that the failed load kept
        // nothing, although the English texts in that bundle were complete.
        Assert.Equal("JigsawEventData", Assert.Throws<LogicDataException>(() => Load(incomplete)).Table);
        Assert.Same(constants, LogicDataManager.Constants);
        Assert.Equal(StringBagStorage.KeyNotFound, Texts.Get("news"));

        Load(assets);
        Assert.NotSame(constants, LogicDataManager.Constants);
        Assert.Equal("Fresh", Texts.Get("news"));

        static void Load(Dictionary<string, byte[]> assets)
        {
            // LoadLogicData takes no argument, so the bundle has to be in the downloader's hold
            // before it is called.
            AssetBundleDownLoader
                .Create()
                .Hold("logicdata", new Bundle(PackedBundle.Pack("logicdata", assets).Archive));
            LogicDataManager.Current.LoadLogicData();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bad_table_is_named_at_the_login_and_the_game_ends_however_that_is_dismissed(bool byBackKey)
    {
        var options = TestGame
            .Options()
            .Replacing($"{GameResources.LocalBundles}logicdata/SkillData", "<plist>"u8.ToArray());
        var log = new List<string>();
        // Listening starts before the game is built, so entries from its construction are caught
        // too. The event is static, so the handler is taken off again after the login.
        Log.Written += Note;
        // The content is read where it lies, as the stage editor does, so that the damaged table is the one used.
        using var game = new TestGame(options);
        EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Local;
        game.GoTo(SceneType.kLogin);
        Log.Written -= Note;

        Assert.Contains(log, entry => entry.Contains("SkillData"));
        Assert.Contains("SkillData", game.Find<UIMessagePopup>().Message);
        Assert.False(game.Find<UILogin>().IsActive());

        if (byBackKey)
            game.PressBack();
        else
            game.Click("OK");
        Assert.True(game.Platform.HasQuit);

        void Note(LogLevel level, string entry) => log.Add(entry);
    }
}
