/*
 * Builds a sample popup from the theme kit's parts and shows it over the login scene, once as it
 * opens and once with its dropdown clicked. Open assembles the tabs, pet list, controls and
 * buttons into one tree, attaches it to the popup canvas and opens it. Texts are borrowed from
 * keys the game already has, so the sample follows the chosen language.
 */
using Mellowtail.App;
using Mellowtail.Core;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>A popup that is not in the game, made to show every part of the theme kit.</summary>
internal static class KitShots
{
    /// <summary>
    /// The order is tied to PetName, which finds each name by position; moving an entry would put a
    /// picture beside another pet's name.
    /// </summary>
    private static readonly string[] s_pets = ["waffle", "pretzel", "olive", "clover", "sesame"];

    public static IEnumerable<Shot> All =>
        [
            new("kit", SceneType.kLogin, game => Open(game)),
            new("kit_dropdown", SceneType.kLogin, game => game.Click(Open(game).GetInChildren<Dropdown>()!.Node)),
        ];

    private static Node Open(TestGame game)
    {
        // Created before its contents, because the buttons and the frame need its Close method as
        // their handler.
        var popup = new SamplePopup();
        var halves = Kit.Line(
            Kit.Column(gap: 14, Tabs(), Kit.List(300, [.. s_pets.Select(PetRow)])).Flexible(),
            Controls().Flexible()
        );
        var root = Kit.Popup(
            popup,
            "common_ui_title_alarm",
            width: 1200,
            Kit.Column(halves, Buttons(popup)),
            popup.Close
        );
        // The tree joins the canvas before the popup is opened, so that it is part of the scene
        // when the opening plays.
        root.SetParent(World.Scene.Find("CanvasPopup"));

        popup.Open();
        game.RunFor(0.5f);
        return root;
    }

    /// <summary>
    /// Names in the text table are offset by three: index 0 reads character.name.3 and index 4
    /// reads character.name.7.
    /// </summary>
    private static string PetName(int index) => Texts.Get($"character.name.{index + 3}");

    private static Node Tabs() =>
        Kit.Tabs(170, _ => { }, "ui_powerblock_name_rocket", "ui_powerblock_name_bomb", "ui_powerblock_name_boomerang");

    /// <summary>
    /// The price only varies the rows: 150 for the first, 300 for the second, up to 750 for the
    /// fifth.
    /// </summary>
    private static Node PetRow(string pet, int index) =>
        Kit.Line(
                Kit.Picture($"cast/heads/{pet}", 72),
                Kit.TextBox(PetName(index), TextStyle.Body).Sized(0, 60).Aligned(Anchor.Left).Flexible(),
                Kit.Button(ButtonStyle.Price, $"{(index + 1) * 150}", () => { }, 160, 62)
            )
            .Backed("ui/kit/card", new Insets(18, 8, 18, 12));

    private static Node Controls()
    {
        // As hands out the parts while the tree is being built, so their values can be set
        // afterwards. Only the first switch and the first check box are turned on, which shows
        // both states side by side.
        var controls = Kit.Column(
            gap: 14,
            Kit.Inset(Kit.Heading("item_hud_unlimit_meat_name"), Kit.Caption("loading_tip_text_10")),
            Kit.Gauge(0).FillingWidth().As(out Gauge gauge),
            Kit.Row(
                Kit.Switch().As(out Toggle on),
                Kit.Switch(),
                Kit.CheckBox().As(out Toggle ticked),
                Kit.CheckBox(),
                Kit.IconButton("icons/signs/arrow", () => { })
            ),
            Kit.Row(Kit.Dropdown(250, [.. s_pets.Select((_, index) => PetName(index))]), Kit.Field(250, PetName(1)))
        );
        (gauge.Value, gauge.Caption, on.IsOn, ticked.IsOn) = (0.6f, "6 / 10", true, true);
        return controls;
    }

    private static Node Buttons(UIPopup popup)
    {
        var row = Kit.Row(
            gap: 12,
            Kit.QuietButton("common_ui_text_cancel", popup.Close, 230),
            Kit.Button(ButtonStyle.Danger, PetName(2), UIManager.Current.ShowExitMessagePopup, 200),
            Kit.Button(ButtonStyle.Accent, PetName(3), () => { }, 220).As(out Button disabled),
            Kit.Button(ButtonStyle.Ad, "x2", () => { }, 190),
            Kit.MainButton("common_ui_text_confirm", popup.Close, 200)
        );
        // Turned off after the row is built, to show how a button looks when it cannot be pressed.
        disabled.Interactable = false;
        return row;
    }

    private sealed class SamplePopup : UIPopup
    {
        /// <summary>
        /// The sample has no type of its own in the game, so it is opened directly and not through
        /// UIManager by type.
        /// </summary>
        public override UIType GetUIType() => UIType.kInvalid;
    }
}
