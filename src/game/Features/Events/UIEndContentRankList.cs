namespace Mellowtail.Features;

/// <summary>The recycling list of the end-contents ranking's top rows.</summary>
public sealed class UIEndContentRankList(Template row, float rowHeight)
    : PooledScrollRect<EndContentsRankingInfo, UIEndContentRankItem>(row, rowHeight);
