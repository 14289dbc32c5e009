namespace Mellowtail.Engine;

/// <summary>Follows a press that has moved far enough to be a drag. Points are in screen units.</summary>
public interface IDragHandler
{
    void OnDragBegin(Vector2 pressPoint);

    void OnDrag(Vector2 point);

    void OnDragEnd();
}
