namespace Mellowtail.Engine;

public interface IWheelHandler
{
    void OnWheel(float notches);
}
