namespace Mellowtail.Engine;

/// <summary>A component that is called once a frame while it is enabled and has started.</summary>
public interface IUpdatable
{
    void Update();
}
