namespace Mellowtail.Features;

/// <summary>Decides which attendance campaigns are open to the player now.</summary>
public sealed class AttendanceManager : TMonoSingleton<AttendanceManager>
{
    /// <summary>The attendance step of the popups shown on entering the home.</summary>
    public IEnumerator<Wait> AutoDisplayAtttendPopup() => throw new NotImplementedException();
}
