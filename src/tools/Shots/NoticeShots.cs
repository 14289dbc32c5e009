/*
 * Builds the notice popup shots. Each goes through Show, which opens the popup, hands it a notice
 * and waits half a second; the banner and update shots then act on the popup it returns.
 */
using Mellowtail.App;
using Mellowtail.Features;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The notice popup with a downloaded banner, with each of the game's own notices, and asking for an update.</summary>
internal static class NoticeShots
{
    /// <summary>
    /// The middle shots follow the enum, one per EventPopupType value. The name drops the first
    /// letter and is lowered, so kJigsaw gives notice_jigsaw.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new("notice_banner", SceneType.kMain, ShowBanner),
            .. Enum.GetValues<EventPopupType>()
                .Select(kind => new Shot(
                    $"notice_{kind.ToString()[1..].ToLowerInvariant()}",
                    SceneType.kMain,
                    game => Show(game, EventPopupData.BuiltIn(kind, shortcut: 0))
                )),
            new(
                "notice_update",
                SceneType.kMain,
                game =>
                {
                    var notice = EventPopupData.BuiltIn(EventPopupType.kJigsaw, shortcut: 4);
                    // The highest possible version is set before the notice is shown, so that the
                    // click on its picture asks for an update.
                    notice.version = int.MaxValue;
                    Show(game, notice).OnClickContentImage();
                    game.RunFor(0.5f);
                }
            ),
        ];

    private static void ShowBanner(TestGame game)
    {
        // First throws if no web notice has been loaded.
        var notice = EventPopupManager.Current.EventPopupDataWebStorage!.EventPopupDataDict.Values.First();
        var popup = Show(game, notice);
        // The picture arrives by download, so the shot waits for it rather than for a fixed time.
        game.RunUntil(() => popup.ShownPicture != null);
        popup.IsHiddenForToday = true;
        game.RunFor(0.1f);
    }

    private static UIEventPopup Show(TestGame game, EventPopupData notice)
    {
        var popup = UIManager.Current.Open<UIEventPopup>(UIType.kEventPopup)!;
        popup.SetPopupData(notice, EventPopupManager.Current.setPopupNewAvailableTime);
        game.RunFor(0.5f);
        return popup;
    }
}
