/*
 * Checks that the account, the tutorials and quests seen and the items spent survive a restart,
 * and what happens when a stored record cannot be read. Each test works on real files in its own
 * temporary folder: the preferences and the device key that seals the credentials. Start plays the
 * part of quitting and starting again, as it saves and disposes the running game and opens a new
 * one on the same files. Tests therefore call Start first, change something, call it again and
 * compare.
 */
using System.Text;
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

/// <summary>The account store over real files, across restarts of the game.</summary>
public sealed class AccountStoreTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance of the class for each test, so no two tests share
    /// files.
    /// </summary>
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("mellowtail-account-");
    private TestGame? m_game;

    private string PreferencesPath => Path.Join(m_folder.FullName, "preferences.json");
    private static UserManager Account => UserManager.Current;

    /// <summary>
    /// The game goes before the folder, since it works on the files in there. It is null if a test
    /// failed before its first start.
    /// </summary>
    public void Dispose()
    {
        m_game?.Dispose();
        m_folder.Delete(recursive: true);
    }

    [Fact]
    public void A_first_start_stores_an_empty_account_and_a_later_one_finds_the_credentials_sealed()
    {
        Start();
        Assert.True(World.Preferences.HasKey("UserProperty"));
        Assert.Equal(("", "", ""), Credentials());
        Assert.Empty(Account.SeenQuestList);
        Assert.Empty(Account.SeenTutorialList);

        Account.SaveUserInfo("guest-id", "secret-password");
        Account.SaveUserUID("uid-7");
        Account.SaveSeenQuest(4);
        Account.SaveSeenTutorial(20_003);
        Start();

        Assert.Equal(("guest-id", "secret-password", "uid-7"), Credentials());
        Assert.Equal([4], Account.SeenQuestList);
        Assert.Equal([20_003], Account.SeenTutorialList);
        // Checking only that the password comes back would not show that it is sealed, so the
        // stored bytes are searched for it as well.
        Assert.DoesNotContain("secret-password", StoredAccountText());
    }

    [Fact]
    public void An_account_in_the_plain_form_is_read_and_sealed_by_the_next_save()
    {
        Start();
        // The plain form is the serialized record in Base64 with no sealing. It must still load,
        // and the password stays readable in storage until the next save.
        var plain = new UserProperty
        {
            userID = "old-id",
            userPW = "old-password",
            userUID = "",
        };
        World.Preferences.SetString("UserProperty", Convert.ToBase64String(BinaryUtil<UserProperty>.Serialize(plain)));
        World.Preferences.Save();

        Start();
        Assert.Equal(("old-id", "old-password", ""), Credentials());
        Account.SaveUserUID("uid-1");
        Assert.DoesNotContain("old-password", StoredAccountText());

        Start();
        Assert.Equal(("old-id", "old-password", "uid-1"), Credentials());
    }

    /// <summary>
    /// The two values fail at different stages: the first is not Base64, while the second decodes
    /// to three bytes that are no valid account.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAA")]
    public void An_unreadable_account_is_kept_aside_before_a_new_one_takes_its_place(string stored)
    {
        Start();
        World.Preferences.SetString("UserProperty", stored);
        World.Preferences.Save();

        Start();
        Assert.Equal(("", "", ""), Credentials());
        Assert.Equal(stored, World.Preferences.GetString("UserPropertyUnreadable"));

        // A second loss keeps the first.
        World.Preferences.SetString("UserProperty", "lost again");
        // The earlier record already holds the plain name, so this one goes under the name with a
        // 1 added.
        Start();
        Assert.Equal(stored, World.Preferences.GetString("UserPropertyUnreadable"));
        Assert.Equal("lost again", World.Preferences.GetString("UserPropertyUnreadable1"));
    }

    [Fact]
    public void An_account_sealed_under_a_lost_device_key_is_kept_aside()
    {
        Start();
        Account.SaveUserInfo("guest-id", "secret-password");
        // Copied before the restart, because the new empty account will take over this entry.
        var sealedRecord = World.Preferences.GetString("UserProperty");
        // The next start finds no key file and goes on with another key, which cannot open the old
        // record.
        File.Delete(KeyPath);

        Start();
        Assert.Equal(("", "", ""), Credentials());
        Assert.Equal(sealedRecord, World.Preferences.GetString("UserPropertyUnreadable"));
    }

    [Fact]
    public void Items_spent_in_a_stage_outlive_a_restart_and_a_damaged_record_reads_as_none()
    {
        Start();
        Assert.Empty(Account.GetItemUseList());
        Account.SetItemUse([new ItemInfo { ItemID = 5, Count = 2 }]);

        Start();
        Assert.Equal([(5, 2)], Account.GetItemUseList().Select(item => (item.ItemID, item.Count)));
        Account.ClearItemUseInfo();
        Assert.Empty(Account.GetItemUseList());

        // The first value is not Base64. The second decodes, but its bytes announce a field 127
        // bytes long with just one byte following. The list is read from the preferences on each
        // call, so no restart is needed.
        foreach (var damaged in new[] { "!!", Convert.ToBase64String([0x0A, 0x7F, 0x01]) })
        {
            World.Preferences.SetString("kItemInfoString", damaged);
            Assert.Empty(Account.GetItemUseList());
        }
    }

    [Fact]
    public void A_reset_forgets_everything_and_stores_a_new_empty_account()
    {
        Start();
        Account.SaveUserInfo("guest-id", "pw");
        Account.SetTermAgree();
        ClientDataManager.Current.PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kGoogle };
        Account.SavePlatform();
        Account.SaveSeenTutorial(3);
        // Proves that the values were stored before the reset; otherwise the checks for 0 and a
        // missing key below would pass without it.
        Assert.Equal((4, 1), (Account.LoadPlatformType(), World.Preferences.GetInt("TermAgree")));

        Account.ResetUserData();
        Start();

        Assert.Equal(0, Account.LoadPlatformType());
        Assert.False(World.Preferences.HasKey("TermAgree"));
        Assert.Equal(("", "", ""), Credentials());
        Assert.Empty(Account.SeenTutorialList);
    }

    [Fact]
    public void An_account_with_progress_skips_the_next_stages_tutorials()
    {
        // The $each entry supplies the fields that the numbered steps leave out, so only level and
        // start type differ between them.
        const string Steps = """
            {
              "$each": { "nextTutorial": 0, "touchContinue": 1, "path": "", "direction": 0, "waitTime": 0.0,
                         "textBoxPos": 0, "stringBagID": "", "resource": "" },
              "1": { "level": 10, "startType": 1 },
              "2": { "level": 10, "startType": 2 },
              "3": { "level": 11, "startType": 2 },
              "4": { "level": 9, "startType": 0 },
            }
            """;
        var table = TableSource.Parse("TutorialData.jsonc", Steps).ToXml();
        // The replacement table has to be in the options before the start, and the local bundle
        // option below makes LoadLogicData read it.
        Start(TestGame.Options().Replacing($"{GameResources.LocalBundles}logicdata/TutorialData", table));
        EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Local;
        LogicDataManager.Current.LoadLogicData();
        ClientDataManager.Current.LastClearedStage = 9;

        Account.SetSeenTutorialResetAccount();

        // With stage 9 cleared the next is 10, so only the two steps of level 10 count. Each ID is
        // the start type times 10,000 plus the level: types 1 and 2 give 10,010 and 20,010. Levels
        // 9 and 11 are left out.
        Assert.Equal([10_010, 20_010], Account.SeenTutorialList);
    }

    private string KeyPath => Path.Join(m_folder.FullName, "device-key");

    /// <summary>Starts the game afresh on the same files, as after quitting it.</summary>
    private void Start(HeadlessOptions? options = null)
    {
        // Saving first puts on disk what a test has set only in memory; the old game is then gone
        // before the new one opens the same files.
        m_game?.World.Services.Preferences.Save();
        m_game?.Dispose();
        m_game = new TestGame(
            (options ?? TestGame.Options()) with
            {
                Preferences = new Preferences(PreferencesPath),
                KeyStore = AesGcmKeyStore.FromFile(KeyPath),
            }
        );
        // The managers come up some frames after the game is created, and the tests use both as
        // soon as Start returns.
        m_game.RunUntil(() => UserManager.Instance != null && ClientDataManager.Instance != null);
    }

    private static (string, string, string) Credentials() =>
        (Account.UserProperty.userID, Account.UserProperty.userPW, Account.UserProperty.userUID);

    /// <summary>
    /// Joins the decoded record and the whole preferences file, so a secret is found in either.
    /// Serialized strings are stored as UTF-8, so an unsealed password would be readable here, and
    /// bytes that are not valid text decode to replacement characters without throwing.
    /// </summary>
    private string StoredAccountText()
    {
        var stored = Convert.FromBase64String(World.Preferences.GetString("UserProperty"));
        return Encoding.UTF8.GetString(stored) + File.ReadAllText(PreferencesPath);
    }
}
