namespace Mellowtail.Engine;

/// <summary>Toggles of which at most one is on. Code may leave none on; a click may not.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> m_toggles = [];

    public Toggle? Selected => m_toggles.Find(toggle => toggle.IsAlive() && toggle.IsOn);

    internal void Add(Toggle toggle)
    {
        m_toggles.RemoveAll(other => !other.IsAlive());
        m_toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOffOthers(toggle);
    }

    internal void Remove(Toggle toggle) => m_toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle chosen)
    {
        foreach (var other in m_toggles.ToArray())
        {
            if (other != chosen && other.IsAlive() && chosen.IsOn)
                other.IsOn = false;
        }
    }
}
