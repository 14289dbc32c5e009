using Mellowtail.Stage;

namespace StageEditor;

public sealed partial class EditorGameSceneButtonEvents
{
    /// <summary>The canvas's root, which the hub finds when it first shows it.</summary>
    public const string NodeName = "EditorGameSceneCanvas";

    private const float Width = 230;

    /// <summary>Top right, over the character and clear of the board's window and the item buttons.</summary>
    private static readonly EditorKit.Place s_place = new(1334 - 6 - (Width + 16), 6, Width + 16, 376);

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
            EditorKit.Button("editor_test_clear_all", events.OnClickClearAll, Width),
            EditorKit.Button("editor_test_restart", events.OnClickRestart, Width),
            EditorKit.Button("editor_test_return", events.OnReturnEditor, Width),
            .. s_itemKeys.Index().SelectMany(item => ItemRows(item.Index, item.Item)),
        ];
        return SceneKit
            .Sheet(NodeName, SortingLayers.Message)
            .With(events)
            .Holding(EditorKit.Panel("TestPlayPanel", "editor_test_play_title", s_place, content))
            .Inactive();
    }

    // An item's name over its three ways, of which the first is on until another is chosen.
    private static Node[] ItemRows(int index, string key)
    {
        var group = new ToggleGroup();
        var toggles = s_states.Select(way =>
        {
            var choice = new EditorReadyItemToggle(index, way.State);
            var node = EditorKit
                .LocalizedToggle(way.Key, null, (Width - 12) / 3)
                .Named($"Toggle{way.State}")
                .With(choice);
            var toggle = node.Require<Toggle>();
            toggle.IsOn = way.State == ReadyItemState.None;
            toggle.Group = group;
            toggle.ValueChanged += choice.OnChangeReadyItemToggle;
            return node;
        });
        return
        [
            EditorKit.Label(key, Width).Aligned(Anchor.Left),
            EditorKit.Row([.. toggles]).Named($"ReadyItem ({index})"),
        ];
    }
}
