namespace Mellowtail.App;

/// <summary>Switches its node off for an animation event or a control.</summary>
public sealed class Disabler : Component
{
    public void Disable() => Node.SetActive(false);

    public void DisableAfterTime(float time) => StartRoutine(Utility.SleepEndEvent(time, Disable));
}
