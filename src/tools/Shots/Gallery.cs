/*
 * Joins the shot lists of the sibling classes into one catalogue and offers the two lookups a
 * command line needs: a language code and a shot name prefix. Building the catalogue only
 * describes the shots; their callbacks run later, when a game is given to them.
 */
using System.CommandLine;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>Every screen, popup and effect of the game, filled with real content.</summary>
public static class Gallery
{
    /// <summary>
    /// Built once, when the class is first initialised, so an exception in any All getter makes the
    /// whole gallery unusable. HomeShots.All, for one, reads the room layouts from the content
    /// folder at this point.
    /// </summary>
    public static IReadOnlyList<Shot> Shots { get; } =
    [
        .. SceneShots.All,
        .. LoginShots.All,
        .. PopupShots.All,
        .. BuyShots.All,
        .. GachaShots.All,
        .. ShopShots.All,
        .. KitShots.All,
        .. AdShots.All,
        .. EffectShots.All,
        .. BoardShots.All,
        .. StageShots.All,
        .. GoalShots.All,
        .. ItemShots.All,
        .. PowerShots.All,
        .. HintShots.All,
        .. HudShots.All,
        .. RoomShots.All,
        .. HousingShots.All,
        .. NavigatorShots.All,
        .. TutorialShots.All,
        .. StartShots.All,
        .. CastShots.All,
        .. ResultShots.All,
        .. StoryShots.All,
        .. MenuShots.All,
        .. FriendShots.All,
        .. HomeShots.All,
        .. NoticeShots.All,
        .. EventShots.All,
        .. OptionShots.All,
        .. WardrobeShots.All,
        .. RankingShots.All,
        .. EditorShots.All,
    ];

    /// <summary>
    /// The keys are also the values LanguageOption accepts, so its default, "en", must stay among
    /// them.
    /// </summary>
    public static IReadOnlyDictionary<string, SupportLanguage> Languages { get; } =
        new Dictionary<string, SupportLanguage>
        {
            ["en"] = SupportLanguage.kEnglish,
            ["kr"] = SupportLanguage.kKorean,
            ["jp"] = SupportLanguage.kJapanese,
            ["tw"] = SupportLanguage.kChineseTC,
        };

    internal static Option<string> LanguageOption() =>
        new Option<string>("--language")
        {
            Description = "The game's language",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong([.. Languages.Keys]);

    /// <summary>
    /// Case matters, and an empty prefix selects every shot. With no match it throws and lists the
    /// known names, so callers never get an empty list.
    /// </summary>
    internal static List<Shot> StartingWith(string prefix) =>
        Shots.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList() is { Count: > 0 } found
            ? found
            : throw new InvalidDataException(
                $"No shot's name begins with \"{prefix}\". There are: {string.Join(", ", Shots.Select(shot => shot.Name))}"
            );
}
