namespace Mellowtail.Engine;

public interface IPressHandler
{
    void OnPress();

    /// <param name="isClick">False when the pointer has left the node or a drag has taken over.</param>
    void OnRelease(bool isClick);
}
