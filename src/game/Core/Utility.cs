namespace Mellowtail.Core;

/// <summary>Small functions that the board, the main scene and the UI share.</summary>
public static partial class Utility
{
    private const float TopMargin = 80;

    public static bool IsPointerOverUIObject() => World.Input.HitTest(World.Input.PointerPosition) != null;

    /// <summary>Moves the sprites of a node and of its active descendants to a sorting layer.</summary>
    public static void SetSortingLayer(
        Node go,
        SortingLayer sortingLayer,
        bool overrideSortingOrder = false,
        int sortingOrder = 0
    )
    {
        foreach (var renderer in go.GetAllInChildren<SpriteRenderer>())
        {
            renderer.SortingLayer = sortingLayer;
            if (overrideSortingOrder)
                renderer.SortingOrder = sortingOrder;
        }
    }

    public static void IncreaseSortingLayer(Node go, int increaseValue)
    {
        foreach (var renderer in go.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder += increaseValue;
    }

    public static void SetLayer(Node go, string layer)
    {
        foreach (var node in go.Tree(includeInactive: true))
            node.Layer = layer;
    }

    /// <summary>Calls back when the animator's current state has played through, or can no longer do so.</summary>
    public static IEnumerator<Wait> ActionEndAnimation(Animator? animator, Action? endEvent)
    {
        yield return Yielders.EndOfFrame;
        if (animator.IsAlive() && animator.Node.ActiveSelf)
            yield return Wait.Until(() => !animator.IsActiveAndEnabled || animator.NormalizedTime >= 1);
        endEvent?.Invoke();
    }

    public static IEnumerator<Wait> SleepEndEvent(float time, Action? endEvent)
    {
        yield return Yielders.WaitForSeconds(time);
        endEvent?.Invoke();
    }

    /// <summary>Whether a rectangle reaches into the strip along the top of another.</summary>
    public static bool IsTopBoundOut(Node objectRect, Node baseRect) =>
        objectRect.WorldRect.Top > baseRect.WorldRect.Top - TopMargin;
}
