/*
 * Builds the shots of the mail and options tabs. Menu opens the main menu on a tab and waits for
 * the network to fall idle; Mail and Options build on it, and Panel picks one popup out of the
 * options tab. Home runs a shot's arrangement and then 0.6 seconds more, so the arrangements can
 * end on an open popup. Player data is changed through ClientDataManager, and a panel that is
 * already open must be given SetInfo again to show it.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The mail and the options tabs of the main menu, and each of their panels.</summary>
internal static class OptionShots
{
    public static IEnumerable<Shot> All =>
        [
            Home("mail_list", game => Mail(game)),
            Home(
                "mail_empty",
                game =>
                {
                    var mail = Mail(game);
                    // The list is emptied only after Mail has filled and shown it, so SetInfo is
                    // called once more to redraw the panel without letters.
                    ClientDataManager.Current.PostInfos!.Clear();
                    mail.SetInfo();
                }
            ),
            Home(
                "mail_received_one",
                game =>
                {
                    var mail = Mail(game);
                    mail.MailRecievePopup.SetInfo(false, [mail.PostInfos[0]]);
                    mail.MailRecievePopup.Open();
                }
            ),
            Home(
                "mail_received_all",
                game =>
                {
                    var mail = Mail(game);
                    mail.MailRecievePopup.SetInfo(true, [.. mail.PostInfos]);
                    mail.MailRecievePopup.Open();
                }
            ),
            Home(
                "mail_life_full",
                game =>
                {
                    // Lives are put at the maximum first, so that the letter with one life
                    // received below meets a full count.
                    ClientDataManager.Current.LifeInfo!.Value = LogicDataManager.Constants.MaxLife;
                    var mail = Mail(game);
                    mail.RecieveItems(Post(RewardType.kLife, 1));
                }
            ),
            Home("options", game => Options(game)),
            Home("options_consent", game => Panel<UINotiAgree>(game).Open()),
            Home("options_language", game => Panel<UILanguage>(game).Open()),
            Home("options_coupon", game => Panel<UICoupon>(game).Open()),
            Home(
                "options_profile",
                game =>
                {
                    var profile = Panel<UIProfile>(game);
                    profile.Open();
                    profile.SetInfo(false);
                }
            ),
            Home(
                "options_profile_cooltime",
                game =>
                {
                    // The next allowed change lies 20.5 hours ahead, so the new nickname confirmed
                    // below runs into the waiting time.
                    ClientDataManager.Current.ProfileChangeAvailableTime = TimeUtility.ServerBaseUtcNow.AddHours(20.5);
                    var profile = Panel<UIProfile>(game);
                    profile.Open();
                    // SetInfo comes after Open and before the nickname is typed, so that filling
                    // the panel can't overwrite the typed text.
                    profile.SetInfo(false);
                    profile.NicknameInput.Text = "Clover_fan";
                    profile.OnClickOk();
                }
            ),
            Home("options_reset", game => Panel<UIDrawGame>(game).Open()),
            Home("options_support", game => Panel<UICs>(game).Open()),
            Home("options_link_done", game => Panel<UILoginSuccessPopup>(game).Open()),
            Home(
                "options_link_compare",
                game =>
                {
                    var compare = Panel<UIPlatformCheckPopup>(game);
                    // The two saves are compared by these figures, which are set before the popup
                    // opens.
                    compare.SetInfo(loadLevel: 41, loadCoinValue: 12500);
                    compare.Open();
                }
            ),
            Home(
                "options_link_confirm",
                game =>
                {
                    var compare = Panel<UIPlatformCheckPopup>(game);
                    compare.SetInfo(loadLevel: 41, loadCoinValue: 12500);
                    compare.Open();
                    // Choosing the loaded save brings up the confirmation, so this shot repeats
                    // the comparison and goes one click further.
                    compare.OnClickLoad();
                }
            ),
        ];

    private static Shot Home(string name, Action<TestGame> arrange) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                arrange(game);
                game.RunFor(0.6f);
            }
        );

    private static UIMainPopup Menu(TestGame game, UIMainPopup.toggleType tab)
    {
        // Opening a tab can start requests. Waiting until the network is idle lets their answers
        // land before a caller edits the data, and 0.4 seconds more lets the menu settle.
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(tab);
        game.RunUntil(() => NetworkManager.Current.IsIdle);
        game.RunFor(0.4f);
        return menu;
    }

    // The welcome mail, with a friend's life and some gold from an event beside it.
    private static UIMailPanel Mail(TestGame game)
    {
        // The menu must come first: its wait lets the mail arrive, and PostInfos must not be null
        // when the two letters are added. They go behind those already there, and SetInfo then
        // shows the longer list.
        var mail = Menu(game, UIMainPopup.toggleType.kPost).UIMailPanel;
        ClientDataManager.Current.PostInfos!.AddRange([Post(RewardType.kLife, 1), Post(RewardType.kGold, 150)]);
        mail.SetInfo();
        return mail;
    }

    /// <summary>
    /// Makes a letter that exists only on the client, with the same UID and texts each time; only
    /// the reward differs. It expires 5.2 hours ahead, which is 5 hours 12 minutes.
    /// </summary>
    private static PostInfo Post(RewardType type, int amount) =>
        new()
        {
            UID = "0",
            Title = "mail_welcome_title",
            TitleType = StringType.kStringBag,
            Description = "mail_welcome_gold",
            DescriptionType = StringType.kStringBag,
            ExpiredTime = TimeUtility.ServerBaseUtcNow.AddHours(5.2),
            Reward = new RewardInfo { RewardType = type, Amount = amount },
        };

    private static UIOption Options(TestGame game) => Menu(game, UIMainPopup.toggleType.kSetting).UIOption;

    /// <summary>
    /// Single makes the shot fail at once if the options tab holds no popup of type T or more than
    /// one, instead of showing the wrong panel.
    /// </summary>
    private static T Panel<T>(TestGame game)
        where T : UIPopupInPopup => Options(game).Popups.OfType<T>().Single();
}
