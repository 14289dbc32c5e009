/*
 * Works out the MatchResult of firing one piece or two, and changes neither.
 * GetPowerBlockMatchType drops the pieces that don't count, then tells the power from its partner.
 * Two powers go to Pair; otherwise the power's own kind decides.
 */
namespace Mellowtail.Board;

/// <summary>What happens when a power block is fired, alone or with a partner.</summary>
public static class PowerBlockMatches
{
    /// <summary>Either piece may be missing; a piece that was made in this turn counts as missing.</summary>
    public static MatchResult GetPowerBlockMatchType(Tile? a, Tile? b)
    {
        // Read before the pieces are dropped, because a rainbow left without a partner matches
        // only if one of the two was just made.
        var wasOneJustMade = a?.MatchResult == MatchResult.JustMade || b?.MatchResult == MatchResult.JustMade;
        a = a?.MatchResult == MatchResult.JustMade ? null : a;
        // The same piece passed twice counts as one alone.
        b = b?.MatchResult == MatchResult.JustMade || b == a ? null : b;

        // An unswappable piece in a that is no power block lands in power and fails, even beside a
        // bomb.
        var (power, partner) = a != null && !IsPlainPartner(a) ? (a, b) : (b, a);
        if (power?.IsPowerBlock() != true)
            return MatchResult.Fail;
        if (partner != null && !IsPlainPartner(partner))
            return partner.IsPowerBlock() ? Pair(power.TileType, partner.TileType) : MatchResult.Fail;

        return power.TileType switch
        {
            TileType.HorizontalMissile => MatchResult.HorizontalLineMatch,
            TileType.VerticalMissile => MatchResult.VerticalLineMatch,
            TileType.Bomb => MatchResult.BombMatch,
            TileType.Plane => MatchResult.PlaneMatch,
            _ => (partner?.CanDestroyByRainbow ?? wasOneJustMade) ? MatchResult.RainbowMatch : MatchResult.Fail,
        };
    }

    private static bool IsPlainPartner(Tile tile) => tile.CanSwap && !tile.IsPowerBlock();

    /// <summary>
    /// The higher enum value goes first, so bomb and missile give LineBombMatch in either order.
    /// The arms need Rainbow above Plane, Plane above Bomb, and Bomb above the missiles.
    /// </summary>
    private static MatchResult Pair(TileType a, TileType b) =>
        (a > b ? (a, b) : (b, a)) switch
        {
            (TileType.Rainbow, TileType.Rainbow) => MatchResult.RainbowRainbowMatch,
            (TileType.Rainbow, TileType.Plane) => MatchResult.RainbowPlaneMatch,
            (TileType.Rainbow, TileType.Bomb) => MatchResult.RainbowBombMatch,
            (TileType.Rainbow, _) => MatchResult.RainbowLineMatch,
            (TileType.Plane, TileType.Plane) => MatchResult.PlanePlaneMatch,
            (TileType.Plane, TileType.Bomb) => MatchResult.PlaneBombMatch,
            (TileType.Plane, TileType.VerticalMissile) => MatchResult.PlaneVerticalLineMatch,
            (TileType.Plane, _) => MatchResult.PlaneHorizontalLineMatch,
            (TileType.Bomb, TileType.Bomb) => MatchResult.BombBombMatch,
            (TileType.Bomb, _) => MatchResult.LineBombMatch,
            _ => MatchResult.LineLineMatch,
        };
}
