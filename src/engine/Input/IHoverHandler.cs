namespace Mellowtail.Engine;

/// <summary>Hears of the pointer entering and leaving the node or anything below it, during a drag too.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}
