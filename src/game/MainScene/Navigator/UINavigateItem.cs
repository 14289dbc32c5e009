namespace Mellowtail.MainScene;

/// <summary>One area of the navigator's strip: its picture, its name, and whether the player has reached it yet.</summary>
public sealed partial class UINavigateItem : Component
{
    private const string m_kResourcePath = "Navigate";

    private Image m_image = null!;
    private Image m_frameImage = null!;
    private Label m_text = null!;
    private Label m_disableText = null!;
    private Node m_currentCheckGo = null!;
    private Animator m_animator = null!;
    private string m_initAniHashValue = "Close_Idle";
    private bool m_isInitCurrent;
    private bool m_isCurrent;
    private int m_housingIndex;

    public int HousingIndex => m_housingIndex;

    /// <summary>Whether the item shows as the one in focus.</summary>
    public bool IsCurrent => m_isCurrent;

    /// <summary>Shows an area of a navigator season, greyed when it is not reached yet.</summary>
    public void InitInfo(int seasonID, int housingIndex, bool isEnable, bool isCurrent)
    {
        if (LogicDataManager.Current.NavigateDataStorage.GetNavigateBgData(seasonID, housingIndex) is { } bg)
        {
            m_image.Picture = Resources.Load<Picture>($"{m_kResourcePath}/{bg.resourceBg}");
            m_text.Text = m_disableText.Text = Texts.Get(bg.stringID);
        }

        m_currentCheckGo.SetActive(isCurrent);
        m_text.Node.SetActive(isEnable);
        m_disableText.Node.SetActive(!isEnable);
        m_image.GrayScale = m_frameImage.GrayScale = !isEnable;
        m_housingIndex = housingIndex;
        m_isCurrent = m_isInitCurrent = isCurrent;
        m_initAniHashValue = isCurrent ? "Idle" : "Close_Idle";
    }

    /// <summary>Grows the item as it comes into focus and shrinks it as it leaves.</summary>
    public void SetInfo(bool isCurrent)
    {
        if (isCurrent == m_isCurrent)
            return;
        m_isCurrent = isCurrent;
        m_animator.Play(isCurrent ? "Open" : "Close");
    }

    /// <summary>Shows the item as the strip was built: the current chapter's area in focus, the others not.</summary>
    public void PlayInitAnimation()
    {
        m_isCurrent = m_isInitCurrent;
        m_animator.Play(m_initAniHashValue);
    }
}
