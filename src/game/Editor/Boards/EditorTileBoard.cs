namespace StageEditor;

/// <summary>The tile layer's board.</summary>
public sealed class EditorTileBoard : EditorMainBoard
{
    public override void InitMainboard() => throw new NotImplementedException();

    public override void SaveBoardData() => throw new NotImplementedException();
}
