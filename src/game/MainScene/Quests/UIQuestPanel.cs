namespace Mellowtail.MainScene;

/// <summary>The quest tab of the main menu.</summary>
public sealed class UIQuestPanel : Component
{
    public static Node Build() => new Node(nameof(UIQuestPanel)).With(new UIQuestPanel());

    public void SetInfo() => throw new NotImplementedException();

    public void UpdateCurrentQuest() => throw new NotImplementedException();

    public void ShowChapterEndReward() => throw new NotImplementedException();

    public void SetQuestAlert() => throw new NotImplementedException();

    /// <summary>The chapter title picture and the icons of the quest items on show.</summary>
    public IEnumerable<Picture> GetShownSprites() => throw new NotImplementedException();
}
