namespace Mellowtail.Engine;

/// <summary>A component that is called once a frame after all updates, routines, tweens and animators.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
