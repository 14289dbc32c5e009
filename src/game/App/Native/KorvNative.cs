using System.Diagnostics.CodeAnalysis;

namespace Korvane.Native;

/// <summary>Holds the bridge to the operating system.</summary>
public static class KorvNative
{
    /// <summary>Null before <see cref="Init"/>. It takes calls for the whole run, but hears answers only in the first scene.</summary>
    public static KorvNativeInstance? Instance { get; private set; }

    [MemberNotNull(nameof(Instance))]
    public static void Init() =>
        Instance ??= World.Scene.Add(new Node(nameof(KorvNative))).Add<KorvNativeAndroidInstance>();

    /// <summary>Hands the bridge an answer at the start of the next frame, if it is still there by then.</summary>
    public static void Post(Action<KorvNativeInstance> answer) =>
        World.Current.Post(() =>
        {
            if (Instance.IsAlive())
                answer(Instance);
        });

    internal static void Reset() => Instance = null;
}
