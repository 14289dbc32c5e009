namespace StageEditor;

/// <summary>The over layer's board.</summary>
public sealed class EditorOverBoard : EditorMainBoard
{
    public override void InitMainboard() => throw new NotImplementedException();

    public override void SaveBoardData() => throw new NotImplementedException();
}
