namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Seconds until the next life; -1 when the lives are full. Negative too while a due refill waits.</summary>
    public int GetLifeRemainTime()
    {
        if (LifeInfo is null || LifeInfo.Value >= LogicDataManager.Constants.MaxLife)
            return -1;

        var refill = LifeInfo.LastRefreshTime.AddMinutes(LogicDataManager.Constants.LifeRefreshMinute);
        return (int)
            Math.Clamp(Math.Round((refill - TimeUtility.ServerBaseUtcNow).TotalSeconds), int.MinValue, int.MaxValue);
    }

    /// <summary>Seconds until the lives are full; -1 when they are, or when a refill is already due.</summary>
    public int GetLifeMaxRemainTime()
    {
        var next = GetLifeRemainTime();
        if (next < 0)
            return -1;

        var constants = LogicDataManager.Constants;
        return next + constants.LifeRefreshMinute * 60 * (constants.MaxLife - LifeInfo!.Value - 1);
    }

    private void AddLives(int amount, bool isForced)
    {
        if (LifeInfo is not { } lives)
            return;

        var constants = LogicDataManager.Constants;
        lives.AddForceValue(
            amount,
            constants.LifeRefreshAmount,
            constants.LifeRefreshMinute * 60,
            constants.MaxLife,
            isForced ? constants.RewardMaxLife : constants.MaxLife,
            TimeUtility.ServerBaseUtcNow
        );
    }

    private void AddUnlimitedLife(int minutes)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        UnlimitedLife = (UnlimitedLife > now ? UnlimitedLife : now).AddMinutes(minutes);
    }
}
