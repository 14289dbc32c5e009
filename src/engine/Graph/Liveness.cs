using System.Diagnostics.CodeAnalysis;

namespace Mellowtail.Engine;

/// <summary>The one test for a destroyed object. <c>?.</c> and <c>is null</c> know nothing of destruction.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? target)
        where T : SceneObject => target.IsAlive() ? target : null;
}
