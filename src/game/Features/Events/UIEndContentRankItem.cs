using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>A row of the end-contents ranking: a badge or a rank, the nickname and the points.</summary>
public sealed class UIEndContentRankItem : PooledScrollRectElement<EndContentsRankingInfo>
{
    /// <summary>The parts of a row's layout.</summary>
    public sealed record Parts(
        Label Rank,
        Label Score,
        Label NickName,
        Label MyNickName,
        IReadOnlyList<Node> TopRankImages,
        Node MyRankItemBg
    );

    private Parts m_parts = null!;
    private EndContentsRankingInfo? m_currentData;

    /// <summary>The row shown.</summary>
    public EndContentsRankingInfo? CurrentData => m_currentData;

    /// <summary>What the rank reads, when the row shows no badge.</summary>
    public string RankText => m_parts.Rank.Node.ActiveSelf ? m_parts.Rank.Text : "";

    /// <summary>The badge shown, 1 to 3; 0 for none.</summary>
    public int Badge =>
        m_parts.TopRankImages.Index().FirstOrDefault(badge => badge.Item.ActiveSelf, (-1, null!)).Index + 1;

    public void Bind(Parts parts) => m_parts = parts;

    public override void Setup(int placement, List<EndContentsRankingInfo> allData)
    {
        var shown = placement >= 0 && placement < allData.Count ? allData[placement] : null;
        m_currentData = shown;
        Node.SetActive(shown is not null);
        if (shown is null)
            return;

        var isMine = shown.UID == ClientDataManager.Current.UserUID;
        // The player's own row reads the name that the player chose, also before the ranking has caught up with it.
        m_parts.NickName.Text = m_parts.MyNickName.Text =
            shown.Nickname is { Length: > 0 } name ? name
            : isMine ? ClientDataManager.Current.Nickname ?? ""
            : "";
        m_parts.Score.Text = ((long)shown.Score).ToString();
        foreach (var (index, badge) in m_parts.TopRankImages.Index())
            badge.SetActive(shown.Rank == index + 1);
        m_parts.Rank.Node.SetActive(shown.Rank is > 3 or 0);
        m_parts.Rank.Text = shown.Rank == 0 ? "-" : shown.Rank.ToString();
        m_parts.MyRankItemBg.SetActive(isMine);
        m_parts.NickName.Node.SetActive(!isMine);
        m_parts.MyNickName.Node.SetActive(isMine);
    }
}
