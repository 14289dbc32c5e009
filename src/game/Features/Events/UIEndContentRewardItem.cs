using Mellowtail.Board;

namespace Mellowtail.Features;

/// <summary>One band of the end-contents ranking's rewards: its ranks and what it pays.</summary>
public sealed class UIEndContentRewardItem : Component
{
    private Label m_textRankRange = null!;
    private Label[] m_textRewardItemValues = [];
    private Image[] m_rewardItemImages = [];

    /// <summary>The band's ranks.</summary>
    public string RankRangeText => m_textRankRange.Text;

    /// <summary>Connects the item to its label and its reward images, each with the amount label of the same index.</summary>
    public void Bind(Label rankRange, Image[] images, Label[] values) =>
        (m_textRankRange, m_rewardItemImages, m_textRewardItemValues) = (rankRange, images, values);

    /// <summary>Shows a band: a package as its parts, anything else as one image.</summary>
    public void SetInfo(string rankText, RewardData reward)
    {
        m_textRankRange.Text = rankText;
        foreach (var image in m_rewardItemImages)
            image.Node.SetActive(false);

        if (reward.RewardType != RewardType.kPackage)
        {
            Show(0, reward);
            return;
        }
        if (
            LogicDataManager.Current.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId)
            is not { } package
        )
            return;
        foreach (var (index, part) in package.rewardList.Take(m_rewardItemImages.Length).Index())
            Show(index, part);
    }

    private void Show(int index, RewardData reward)
    {
        if (index >= m_rewardItemImages.Length)
            return;

        var image = m_rewardItemImages[index];
        image.Picture = SpriteManager.Current.GetRewardSprite(reward.RewardType, reward.RewardId);
        image.Node.SetActive(true);
        m_textRewardItemValues[index].Text =
            reward.RewardType == RewardType.kUnlimitedLife
                ? Texts.Format("ui_reward_minutes", reward.RewardAmount)
                : reward.RewardAmount.ToString();
    }
}
