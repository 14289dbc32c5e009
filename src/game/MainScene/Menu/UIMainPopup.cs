using Mellowtail.Features;

namespace Mellowtail.MainScene;

/// <summary>The main menu: quests, mail, friends and options.</summary>
public sealed class UIMainPopup : UIPopup
{
    public enum toggleType
    {
        kQuest = 0,
        kPost = 1,
        kFriends = 2,
        kSetting = 3,
    }

    public UIQuestPanel UIQuestPanel { get; private set; } = null!;
    public UIMailPanel UIMailPanel { get; private set; } = null!;
    public UIFriendPanel UIFriendPanel { get; private set; } = null!;
    public UIOption UIOption { get; private set; } = null!;

    public override UIType GetUIType() => UIType.kMainPopup;

    public static Node Build() => new Node(nameof(UIMainPopup)).With(new UIMainPopup());

    public void OpenWithType(toggleType type) => throw new NotImplementedException();

    public void ShowChapterEndReward() => throw new NotImplementedException();

    public void OpenNeedStar() => throw new NotImplementedException();

    public void OnClickClose() => throw new NotImplementedException();
}
