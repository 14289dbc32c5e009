namespace Mellowtail.Core;

/// <summary>Shared waits, so that a routine need not allocate one each time.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> s_timeInterval = new(100);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForSeconds(float seconds)
    {
        if (!s_timeInterval.TryGetValue(seconds, out var wait))
            s_timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
