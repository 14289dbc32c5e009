using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The stage's heads-up display around the board.</summary>
public sealed class UIGame : UIBase
{
    /// <summary>The playing character.</summary>
    public RigPlayer? CharacterSkeletonAnimation => throw new NotImplementedException();

    public override UIType GetUIType() => UIType.kGame;

    public void UpdateIngameItemInfo() => throw new NotImplementedException();

    public void SetItemBackground(bool isActive) => throw new NotImplementedException();

    public void SetDisableRectSize(float width) => throw new NotImplementedException();

    public void ShowHint(Picture sprite1, Picture sprite2) => throw new NotImplementedException();

    public void HideHint() => throw new NotImplementedException();

    public void ShowReadyItemAnimation(ItemType itemType, bool isPowerUp) => throw new NotImplementedException();

    public void SetCoinReward() => throw new NotImplementedException();

    public void AddCoinReward(int value) => throw new NotImplementedException();

    public void DisableCoinReward() => throw new NotImplementedException();

    public void ShowTouchToSkipText(bool isActive) => throw new NotImplementedException();

    public void EnableMinimumAddMoveAlpha() => throw new NotImplementedException();

    public void SetActiveDisableUIBack(bool isActive) => throw new NotImplementedException();

    public void SkillUIInitialize() => throw new NotImplementedException();

    public void UpdateSkillUI(int curValue) => throw new NotImplementedException();
}
