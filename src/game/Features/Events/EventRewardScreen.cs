using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>How the event popups hand over a claimed reward.</summary>
public static class EventRewardScreen
{
    private const float DelaySeconds = 0.2f;

    /// <summary>
    /// Opens the reward screen after a moment in which touches are held; the reward is the player's once the screen is
    /// tapped away.
    /// </summary>
    public static void Show(RewardResultInfo reward)
    {
        var ui = UIManager.Current;
        ui.TouchDisable();
        ui.GetUI<UIReward>(UIType.kReward)
            ?.SetInfo(
                reward,
                UIReward.ClearRewardType.kNormal,
                () => ClientDataManager.Current.GiveReward(reward, true)
            );
        ui.SleepEndEvent(
            DelaySeconds,
            () =>
            {
                ui.Open(UIType.kReward);
                ui.TouchEnable();
            }
        );
    }
}
