namespace Korvane.Native;

/// <summary>The operating system's side of the native bridge.</summary>
public interface INativeLibrary
{
    /// <summary>Makes a call and returns at once. Any answer comes later, through <see cref="KorvNative.Post"/>.</summary>
    void CallStatic(string className, string method, string argument = "");
}
