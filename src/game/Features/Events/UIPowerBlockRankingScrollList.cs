namespace Mellowtail.Features;

/// <summary>The recycling list of a power-block ranking group.</summary>
public sealed class UIPowerBlockRankingScrollList(Template row, float rowHeight)
    : PooledScrollRect<RankingBoomerangUserInfo, UIPowerBlockRankingItem>(row, rowHeight);
