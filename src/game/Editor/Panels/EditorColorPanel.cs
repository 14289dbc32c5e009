namespace StageEditor;

/// <summary>The variants of the chosen kind: colours, directions, walls, portal ends and the rest.</summary>
public sealed partial class EditorColorPanel : Component
{
    public void Initialize() => throw new NotImplementedException();

    public void SetColorForType(BoardType boardType, int type) => throw new NotImplementedException();

    public void TurnOnToggle(int color) => throw new NotImplementedException();

    public void ChangeToggleIndex(int step) => throw new NotImplementedException();
}
