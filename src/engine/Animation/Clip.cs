namespace Mellowtail.Engine;

/// <summary>
/// An animation: tracks and events along a timeline. Paths lead from the animated node ("" is that node). Movement,
/// rotation and scale are relative to where a node rests, so one clip suits many layouts. Build it once and share it.
/// </summary>
public sealed class Clip(float length)
{
    /// <summary>A clip that leaves everything at rest.</summary>
    public static Clip Rest => new(0);

    public float Length { get; } = length;

    internal List<ITrack> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Fire)> Events { get; } = [];

    public Clip Move(string path, params Key<Vector2>[] keys) =>
        Add(new Track<Vector2>(path, keys, n => n.Offset, (n, v) => n.Offset = v, Vector2.Lerp, Vector2.Add));

    public Clip MoveX(string path, params Key<float>[] keys) =>
        Number(path, keys, n => n.Offset.X, (n, x) => n.Offset = n.Offset with { X = x }, (rest, x) => rest + x);

    public Clip MoveY(string path, params Key<float>[] keys) =>
        Number(path, keys, n => n.Offset.Y, (n, y) => n.Offset = n.Offset with { Y = y }, (rest, y) => rest + y);

    public Clip Rotate(string path, params Key<float>[] keys) =>
        Number(path, keys, n => n.Rotation, (n, v) => n.Rotation = v, (rest, degrees) => rest + degrees);

    public Clip Scale(string path, params Key<float>[] keys) =>
        Squash(path, Array.ConvertAll(keys, key => new Key<Vector2>(key.Time, new Vector2(key.Value), key.Ease)));

    /// <summary>Scales width and height separately.</summary>
    public Clip Squash(string path, params Key<Vector2>[] keys) =>
        Add(new Track<Vector2>(path, keys, n => n.Scale, (n, v) => n.Scale = v, Vector2.Lerp, Vector2.Multiply));

    /// <summary>Drives the opacity of a node and everything below it.</summary>
    public Clip Fade(string path, params Key<float>[] keys) => Number(path, keys, n => n.Alpha, (n, v) => n.Alpha = v);

    public Clip Tint(string path, params Key<Color>[] keys) =>
        Add(
            new Track<Color>(
                path,
                keys,
                n => n.Require<Renderer>().Color,
                (n, v) => n.Require<Renderer>().Color = v,
                Color.Lerp
            )
        );

    /// <summary>Drives a node's active flag.</summary>
    public Clip Show(string path, params Key<bool>[] keys) =>
        Add(new Track<bool>(path, keys, n => n.ActiveSelf, (n, v) => n.SetActive(v)));

    public Clip Pictures(string path, params Key<Picture?>[] keys) =>
        Add(
            new Track<Picture?>(
                path,
                keys,
                n => n.Require<IPictureHolder>().Picture,
                (n, v) => n.Require<IPictureHolder>().Picture = v
            )
        );

    /// <summary>Changes which attachment a rig's slot shows, such as closed eyes; null is the slot's usual one.</summary>
    public Clip Attach(string slot, params Key<string?>[] keys) =>
        Add(
            new Track<string?>(
                "",
                keys,
                n => n.Require<RigPlayer>().VariantOf(slot),
                (n, v) => n.Require<RigPlayer>().SetVariant(slot, v)
            )
        );

    /// <summary>Calls a component of the animated node, exactly once each time the clip passes <paramref name="time"/>.</summary>
    public Clip Event<T>(float time, Action<T> call)
        where T : class
    {
        time = Math.Clamp(time, 0, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, node => call(node.Require<T>())));
        return this;
    }

    public Clip EventAtEnd<T>(Action<T> call)
        where T : class => Event(Length, call);

    /// <summary>Raises a named event on the rig that plays the clip.</summary>
    public Clip Signal(float time, string name) => Event<RigPlayer>(time, rig => rig.Raise(name));

    private Clip Number(
        string path,
        Key<float>[] keys,
        Func<Node, float> get,
        Action<Node, float> set,
        Func<float, float, float>? combine = null
    ) => Add(new Track<float>(path, keys, get, set, float.Lerp, combine));

    private Clip Add(ITrack track)
    {
        Tracks.Add(track);
        return this;
    }
}
