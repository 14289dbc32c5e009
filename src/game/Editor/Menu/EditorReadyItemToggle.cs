using Mellowtail.Stage;

namespace StageEditor;

/// <summary>One choice of a ready item for the test play: the item taken in as it says, or not at all.</summary>
/// <param name="readyItemIndex">0 the line clear, 1 the hammer, 2 the double-up.</param>
public sealed class EditorReadyItemToggle(int readyItemIndex, ReadyItemState toggleState) : Component
{
    /// <summary>Switched on, the item is taken into the next start of the stage in this way.</summary>
    public void OnChangeReadyItemToggle(bool isOn)
    {
        if (!isOn)
            return;

        var game = GameManager.Current;
        switch (readyItemIndex)
        {
            case 0:
                game.LineClearItemState = toggleState;
                break;
            case 1:
                game.HammerItemState = toggleState;
                break;
            case 2:
                game.DoubleUpItemState = toggleState;
                break;
        }
    }

    /// <summary>Chooses the item again when this toggle is the one on, as the stage starts again.</summary>
    public void Apply() => OnChangeReadyItemToggle(Node.Require<Toggle>().IsOn);
}
