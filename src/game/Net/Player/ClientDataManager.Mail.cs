namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    private const int m_kPostDelayTime = 1;

    private DateTime m_postUpdateTime = DateTime.MinValue;

    /// <summary>Fetches the mail, unless it was fetched within the last minute and <paramref name="ignoreDelay"/> is false.</summary>
    public void GetPostInfos(Action onDone, bool ignoreDelay)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        if (!ignoreDelay && m_postUpdateTime.AddMinutes(m_kPostDelayTime) > now)
        {
            onDone();
            return;
        }

        m_postUpdateTime = now;
        QLPNetworkManager.Current.GetPostData(onDone);
    }
}
