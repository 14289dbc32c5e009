/*
 * Drives one property of a node from a list of timed keys. Bind ties the shared track to a node,
 * and the resulting Bound keeps that node's rest value. CaptureRest must run before Apply or
 * RestoreRest, since both use that value.
 */
namespace Mellowtail.Engine;

/// <param name="blend">Null for a value that jumps at each key.</param>
/// <param name="combine">Joins the rest value and the keyed one; null for keys that stand alone.</param>
internal sealed class Track<T>(
    string path,
    Key<T>[] keys,
    Func<Node, T> get,
    Action<Node, T> set,
    Func<T, T, float, T>? blend = null,
    Func<T, T, T>? combine = null
) : ITrack
{
    public string Path => path;

    public IBoundTrack Bind(Node node) => new Bound(this, node);

    private T Read(Node node) => get(node);

    private void Write(Node node, T value) => set(node, value);

    private T ValueAt(float time, T rest) => combine is null ? Sample(time) : combine(rest, Sample(time));

    /// <summary>
    /// Needs at least one key, in ascending time. Before the first key and after the last, the
    /// nearest key's value holds.
    /// </summary>
    private T Sample(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        if (blend is null || next == 0 || next == keys.Length)
            return from.Value;

        var to = keys[next];
        // The later key's ease shapes the step. With keys at 0 and 2, time 0.5 passes 0.25 to it.
        return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private sealed class Bound(Track<T> track, Node node) : IBoundTrack
    {
        private T m_rest = default!;

        public void CaptureRest() => m_rest = track.Read(node);

        public void Apply(float time) => track.Write(node, track.ValueAt(time, m_rest));

        public void RestoreRest() => track.Write(node, m_rest);
    }
}
