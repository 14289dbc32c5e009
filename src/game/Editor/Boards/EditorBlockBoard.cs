namespace StageEditor;

/// <summary>The block layer's board.</summary>
public sealed class EditorBlockBoard : EditorMainBoard
{
    public override void InitMainboard() => throw new NotImplementedException();

    public override void SaveBoardData() => throw new NotImplementedException();
}
