/*
 * Lists the text keys that no table mentions, so that ContentCheck can still report one that the
 * catalogue lacks.
 */
namespace Mellowtail.Tools;

/// <summary>Texts that the stage session looks up by a name of its own rather than through a table.</summary>
internal static class SessionTexts
{
    /// <summary>
    /// Keys are compared letter by letter, so their spelling must match the catalogue, however odd
    /// it looks. Range takes a start and a count: the last entry adds character.name.3 to
    /// character.name.7.
    /// </summary>
    public static readonly string[] Keys =
    [
        "ui_popup_restart_alert_title",
        "ui_popup_restart_alert_messege_01",
        "ui_popup_restart_alert_butten_restart",
        "ui_popup_stage_title_level",
        "ui_popup_ready_butten_start",
        "common_ui_text_restart",
        "common_ui_title_alarm",
        "ui_popup_puzzle_collect_confirm_use_coin",
        "ui_popup_puzzle_collect_btn_entrance",
        "common_ui_text_cancel",
        "ui_popup_fail_btn_continue",
        "item_ingame_onehammer_name",
        "item_ingame_onehammer_comment",
        "item_ingame_crosshammer_name",
        "item_ingame_crosshammer_comment",
        "item_ingame_glove_name",
        "item_ingame_glove_comment",
        .. Enumerable.Range(3, 5).Select(character => $"character.name.{character}"),
    ];
}
