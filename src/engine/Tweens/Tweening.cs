namespace Mellowtail.Engine;

/// <summary>Starts tweens. Each takes a duration in seconds, or a speed when followed by <see cref="Tween.BySpeed"/>.</summary>
public static class Tweening
{
    /// <summary>Ends every running tween where it is, without completing it.</summary>
    public static void KillAllTweens() => World.Current.Tweens.KillAll();

    extension(SceneObject target)
    {
        public Tween TweenValue(float from, float to, float duration, Action<float> set) =>
            new(target, duration, () => Math.Abs(to - from), t => set(float.Lerp(from, to, t)));

        /// <summary>Ends the target's tweens where they are, without completing them.</summary>
        public void KillTweens() => World.Current.Tweens.Kill(target);
    }

    extension(Node node)
    {
        public Tween TweenWorldPosition(Vector2 to, float duration) =>
            Along(node, duration, () => [node.WorldPosition, to], point => node.WorldPosition = point);

        public Tween TweenPosition(Vector2 to, float duration) =>
            Along(node, duration, () => [node.Position, to], point => node.Position = point);

        public Tween TweenPositionBy(Vector2 by, float duration) =>
            Along(node, duration, () => [node.Position, node.Position + by], point => node.Position = point);

        /// <summary>Moves from where the node is through world points, in straight lines and at an even pace.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> waypoints, float duration)
        {
            Vector2[] route = [.. waypoints];
            return Along(node, duration, () => [node.WorldPosition, .. route], point => node.WorldPosition = point);
        }

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            Along(node, duration, () => [node.Scale, to], scale => node.Scale = scale);

        public Tween TweenRotation(float degrees, float duration) =>
            Along(node, duration, () => [new(node.Rotation, 0), new(degrees, 0)], value => node.Rotation = value.X);

        public Tween TweenAlpha(float to, float duration) =>
            Along(node, duration, () => [new(node.Alpha, 0), new(to, 0)], value => node.Alpha = value.X);
    }

    public static Tween TweenColor(this Renderer renderer, Color to, float duration)
    {
        Color from = default;
        return new Tween(renderer, duration, Begin, t => renderer.Color = Color.Lerp(from, to, t));

        float Begin()
        {
            from = renderer.Color;
            return 1;
        }
    }

    private static Tween Along(Node node, float duration, Func<Vector2[]> readPoints, Action<Vector2> set)
    {
        Polyline line = default;
        return new Tween(node, duration, () => (line = new Polyline(readPoints())).Length, t => set(line.At(t)));
    }
}
