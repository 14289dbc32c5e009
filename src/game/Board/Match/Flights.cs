namespace Mellowtail.Board;

/// <summary>Effects that travel across the screen and switch off where they land.</summary>
internal static class Flights
{
    private const float Speed = 1334;
    private const float Delay = 0.35f;

    /// <summary>The picture of a collected piece, shown where the piece is.</summary>
    public static Node? PictureOf(Tile tile) =>
        Showing(
            EffectType.FlyingTile,
            tile.TileType switch
            {
                TileType.CatBox => TileSpriteManager.Current.FlyingCat,
                TileType.LinePowerObstacleBlock => TileSpriteManager.Current.LinePowerObstacleBlock0,
                _ => tile.SpriteRenderer.Picture,
            },
            tile.Node.WorldPosition
        );

    /// <summary>A bottle of a multi-cell block, in the colour of the one that stood at the start, if any did.</summary>
    public static Node? BottleFrom(Node start) =>
        start.Get<SpriteRenderer>() is { } bottle
            ? Showing(EffectType.FlyingMultiBlock, bottle.Picture, start.WorldPosition)
            : EffectManager.Current.ShowEffect(EffectType.FlyingMultiBlock, start);

    public static Node? Showing(EffectType type, Picture? picture, Vector2 position)
    {
        var effect = EffectManager.Current.ShowEffect(type, position);
        effect?.Require<SpriteRendererTargetter>().TargetRenderer.Picture = picture;
        return effect;
    }

    /// <summary>Lingers, then darts to the goal or the lock that counts it.</summary>
    public static void ToCollector(Node? effect, Vector2 destination, Action onArrival) =>
        Land(
            effect,
            effect?.TweenWorldPosition(destination, Speed).BySpeed().Delayed(Delay).Eased(Ease.InSine),
            onArrival
        );

    public static void Straight(Node? effect, Vector2 destination, float seconds, Action onArrival) =>
        Land(effect, effect?.TweenWorldPosition(destination, seconds).Eased(Ease.Linear), onArrival);

    /// <summary>Whatever waits for the arrival must not wait for good when there was nothing to show.</summary>
    private static void Land(Node? effect, Tween? flight, Action onArrival)
    {
        if (flight is null)
        {
            onArrival();
            return;
        }

        flight.OnComplete(() =>
        {
            onArrival();
            effect?.SetActive(false);
        });
    }
}
