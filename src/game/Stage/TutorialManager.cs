namespace Mellowtail.Stage;

public sealed class TutorialManager : TMonoSingleton<TutorialManager>
{
    /// <summary>While a tutorial step is on screen, the back key and the pause rule stand aside.</summary>
    public bool IsShowingTutorial { get; set; }
}
