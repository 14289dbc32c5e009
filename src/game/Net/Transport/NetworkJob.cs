/*
 * Holds the outcome of an exchange between its two phases: the routine from DoJob records success
 * or failure, and Process, called later from the queue, turns that into exactly one callback.
 */
using VQProtocol.Utility;

namespace Mellowtail.Net;

/// <summary>An exchange that posts one envelope and decodes one reply.</summary>
public abstract class NetworkJob<T, U>(
    string url,
    T requestPacket,
    Action<U> onSuccessed,
    Action<string> onFailed,
    float timeOut
) : INetworkJob
    where T : IClientToServerPacket
    where U : class
{
    protected string m_url = url;
    protected T m_requestPacket = requestPacket;
    protected Action<U> m_onSuccessed = onSuccessed;
    protected Action<string> m_onFailed = onFailed;
    protected float m_timeOut = timeOut;
    /// <summary>
    /// Starts false, so an exchange that ends without recording an outcome is delivered as a
    /// failure.
    /// </summary>
    protected bool m_isSuccessed;
    protected U? m_resultPacket;
    protected string m_error = "";

    public virtual IEnumerator<Wait> DoJob()
    {
        // Encoded as DoJob is called, before the returned routine takes its first step.
        var text = HttpBinaryEncodingUtility.ToBase64UrlString(m_requestPacket.Encode());
        return post(m_url, m_requestPacket.DataFileds, text, m_timeOut);
    }

    public virtual void Process()
    {
        if (m_isSuccessed)
            m_onSuccessed(m_resultPacket!);
        else
            m_onFailed(m_error);
    }

    /// <summary>Posts one form field and ends with the exchange, having set the outcome.</summary>
    protected abstract IEnumerator<Wait> post(string url, string field, string value, float timeOut);

    /// <summary>
    /// Sets flag and result together, which is why Process can pass the result on without a null
    /// check.
    /// </summary>
    protected void Succeed(U result) => (m_isSuccessed, m_resultPacket) = (true, result);

    protected void Fail(string error) => (m_isSuccessed, m_error) = (false, error);
}
