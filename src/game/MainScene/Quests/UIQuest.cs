using ProtoBufClientData;

namespace Mellowtail.MainScene;

/// <summary>Plays one story script over the room.</summary>
public sealed class UIQuest : UIBase
{
    public override UIType GetUIType() => UIType.kQuest;

    public static Node Build() => new Node(nameof(UIQuest)).With(new UIQuest());

    public void SetInfo(QuestActionInfoData? script, QuestType kind) => throw new NotImplementedException();

    /// <summary>The new chapter's title card, before its introduction plays.</summary>
    public IEnumerator<Wait> ShowNewChapter(Action endFunc) => throw new NotImplementedException();

    public void OnClickScreen(float delay) => throw new NotImplementedException();

    public void OnClickSkip() => throw new NotImplementedException();
}
