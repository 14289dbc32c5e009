using Mellowtail.Stage;

namespace StageEditor;

public sealed partial class EditorGameSceneButtonEvents
{
    /// <summary>The canvas's root, which the hub finds when it first shows it.</summary>
    public const string NodeName = "EditorGameSceneCanvas";

    private static readonly EditorKit.Place s_place = new(866, 8, 460, 226);

    /// <summary>The ready items in the order of their indexes, and the ways of taking one in.</summary>
    private static readonly string[] s_itemKeys =
    [
        "editor_ready_line_clear",
        "editor_ready_hammer",
        "editor_ready_double_up",
    ];

    private static readonly (ReadyItemState State, string Key)[] s_states =
    [
        (ReadyItemState.None, "editor_ready_none"),
        (ReadyItemState.Use, "editor_ready_use"),
        (ReadyItemState.PowerUpUse, "editor_ready_power_up"),
    ];

    /// <summary>
    /// The canvas of the buttons, right of the board's window in the game scene. It starts hidden, and it is above the
    /// game's touch blockers, so that a test play can always be restarted or left.
    /// </summary>
    public static Node Build()
    {
        var events = new EditorGameSceneButtonEvents();
        Node[] content =
        [
            EditorKit.Row(
                EditorKit.Button("editor_test_clear_all", events.OnClickClearAll, 120),
                EditorKit.Button("editor_test_restart", events.OnClickRestart, 120),
                EditorKit.Button("editor_test_return", events.OnReturnEditor, 188)
            ),
            .. s_itemKeys.Index().Select(item => ItemRow(item.Index, item.Item)),
        ];
        return SceneKit
            .Sheet(NodeName, SortingLayers.Message)
            .With(events)
            .Holding(EditorKit.Panel("TestPlayPanel", "editor_test_play_title", s_place, content))
            .Inactive();
    }

    // An item's name and its three ways, of which the first is on until another is chosen.
    private static Node ItemRow(int index, string key)
    {
        var group = new ToggleGroup();
        var toggles = s_states.Select(way =>
        {
            var choice = new EditorReadyItemToggle(index, way.State);
            var node = EditorKit
                .LocalizedToggle(way.Key, choice.OnChangeReadyItemToggle, 100)
                .Named($"Toggle{way.State}")
                .With(choice);
            var toggle = node.Require<Toggle>();
            toggle.IsOn = way.State == ReadyItemState.None;
            toggle.Group = group;
            return node;
        });
        return EditorKit.Row([EditorKit.Label(key, 120), .. toggles]).Named($"ReadyItem ({index})");
    }
}
