using VQCore.Logic;

namespace Mellowtail.Server.State;

internal sealed partial class PlayerState
{
    /// <summary>Adds the lives that have refilled by <paramref name="now"/>, the same way the game counts them.</summary>
    public void RefreshLife(GameConstantsData constants, DateTime now) =>
        Life.Refresh(constants.LifeRefreshAmount, constants.LifeRefreshMinute * 60, constants.MaxLife, now);

    /// <summary>Gives back the day's jigsaw tickets once a daily reset has passed since they were last counted.</summary>
    public void RefreshJigsawTickets(GameConstantsData constants, DateTime lastReset, DateTime now)
    {
        if (JigsawTickets.LastCheckTime < lastReset)
            JigsawTickets = new() { LastCheckTime = now, Count = constants.JigsawEventDailyTicket };
        if (JigsawGoldTickets.LastCheckTime < lastReset)
            JigsawGoldTickets = new() { LastCheckTime = now, Count = constants.JigsawEventGoldTicket };
    }
}
