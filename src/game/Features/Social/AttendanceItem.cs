/*
 * Fills a day's tile from the values it is given and stamps it on demand. SetRewardButtonContent
 * has to come first, as StartGetRewardAni takes the stamped background from the pictures stored
 * there.
 */
namespace Mellowtail.Features;

/// <summary>One day of an attendance campaign: its reward, and the stamp once it was given.</summary>
public sealed partial class AttendanceItem : Component
{
    private const float m_kRewardImageSize = 81.5f;
    private const float m_kRewardCostumeImageSize = 140;

    /// <summary>The tile's backgrounds: stamped, normal, highlighted.</summary>
    public Picture?[] BackgroundSprites { get; private set; } = [];

    /// <summary>Whether the day shows as stamped.</summary>
    public bool IsStamped => m_overlapObject.ActiveSelf;

    public void SetRewardButtonContent(
        bool isRecieved,
        string titleText,
        Picture? contentImage,
        string contentText,
        Picture?[] sprites,
        bool isCostume,
        bool isHighlight
    )
    {
        // Kept for StartGetRewardAni, which changes the background later without being given the
        // pictures again.
        BackgroundSprites = sprites;
        m_textDay.Text = titleText;
        m_contentImage.Picture = contentImage;
        m_dotImage.Color = m_dotColors[isHighlight ? 1 : 0];
        // Reset on every call, so a tile that is filled again loses an earlier highlight colour.
        m_textDay.Color = m_dayColors[0];
        m_effectGo.SetActive(isHighlight);
        KORVUtility.SetImageNativeFixedSize(m_contentImage, isCostume ? m_kRewardCostumeImageSize : m_kRewardImageSize);

        m_stampAnimator.Node.SetActive(isRecieved);
        m_overlapObject.SetActive(isRecieved);
        m_imageBackground.Picture = BackgroundAt(isRecieved ? 0 : 1);
        // A stamped day keeps the stamped background and normal text even when highlighted; only
        // its dot and sunburst still stand out.
        if (isHighlight && !isRecieved)
        {
            m_textDay.Color = m_dayColors[1];
            m_imageBackground.Picture = BackgroundAt(2);
        }

        m_textRewardAmount.Node.SetActive(contentText != "");
        m_textRewardAmount.Text = contentText;
    }

    /// <summary>Stamps the day in front of the player.</summary>
    public void StartGetRewardAni()
    {
        // Shown before Play, as the stamp's node is inactive on a day not yet stamped.
        m_stampAnimator.Node.SetActive(true);
        m_overlapObject.SetActive(true);
        m_imageBackground.Picture = BackgroundAt(0);
        m_stampAnimator.Play(AnimatorHash.Appear);
        SoundManager.Current.PlayFX(SoundType.out_stamp);
    }

    /// <summary>
    /// With only two pictures, index 2 gives null instead of throwing, and the highlighted tile
    /// then has no background picture.
    /// </summary>
    private Picture? BackgroundAt(int index) => index < BackgroundSprites.Length ? BackgroundSprites[index] : null;
}
