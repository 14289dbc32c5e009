namespace Mellowtail.Features;

/// <summary>One box on the gacha's shelf, with the time left on its sale when it has an end.</summary>
public sealed partial class GachaBox : Component, IUpdatable
{
    private const int SecondsPerHour = 3600;

    public Animator animator = null!;
    public Image boxImage = null!;
    public Label boxText = null!;
    public Label remainTimeText = null!;
    public Node button = null!;
    private Node m_remainTimeGo = null!;

    /// <summary>The stock id of the box.</summary>
    public int index;
    public CharacterType char_id;
    public int couponID;
    public DateTime expireTime;

    /// <summary>Seconds until the countdown is written again.</summary>
    public float remainTime = 1;

    /// <summary>Shows the countdown to the end of the sale, unless the sale has no end.</summary>
    public void SetExpireTime(DateTime time)
    {
        m_remainTimeGo.SetActive(time != DateTime.MinValue && time != DateTime.MaxValue);
        expireTime = time;
        UpdateRemainTimeText();
    }

    /// <summary>Writes the time left, or takes the box off the shelf once its sale has ended.</summary>
    public void UpdateRemainTimeText()
    {
        if (!m_remainTimeGo.ActiveSelf)
            return;

        var now = TimeUtility.ServerBaseUtcNow;
        if (now >= expireTime)
        {
            Node.SetActive(false);
            UIManager.Instance?.GetUI<UIGachaPopup>(UIType.kGacha)?.GachaBoxExpired(this);
            return;
        }

        var left = expireTime - now;
        var seconds = (long)left.TotalSeconds;
        var inner =
            left.TotalDays >= 1
                ? Texts.Format(
                    "main_ui_remain_time_day",
                    seconds / 86400,
                    seconds % 86400 / SecondsPerHour,
                    seconds % SecondsPerHour / 60,
                    seconds % 60
                )
                : Texts.Format(
                    "main_ui_remain_time_noday",
                    seconds / SecondsPerHour,
                    seconds % SecondsPerHour / 60,
                    seconds % 60
                );
        remainTimeText.Text = Texts.Format("common_ui_option_cooltime", inner);
    }

    void IUpdatable.Update()
    {
        if (!m_remainTimeGo.ActiveSelf)
            return;

        remainTime -= Time.Delta;
        if (remainTime > 0)
            return;

        remainTime = 1;
        UpdateRemainTimeText();
    }
}
