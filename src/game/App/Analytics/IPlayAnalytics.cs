namespace Mellowtail.App;

/// <summary>Collects the oddities that the game notices during play.</summary>
public interface IPlayAnalytics
{
    void Initialize();

    void SendWarning(string message);
}
