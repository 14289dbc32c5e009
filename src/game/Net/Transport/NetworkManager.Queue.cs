namespace Mellowtail.Net;

public sealed partial class NetworkManager
{
    private readonly List<Waiting> m_requestQueue = [];
    private readonly List<INetworkJob> m_postedQueue = [];
    private readonly List<INetworkJob> m_responseQueue = [];

    // Set while a request waits to be sent again: nothing started after it may overtake it.
    private bool m_isHeld;

    /// <summary>Nothing waits, runs or waits for delivery; a failed request that awaits the player's retry is none of these.</summary>
    public bool IsIdle => !isWaitSend && !isWaitResponse && !isWaitProcess;

    private bool isWaitSend => m_requestQueue.Count > 0;
    private bool isWaitResponse => m_postedQueue.Count > 0;
    private bool isWaitProcess => m_responseQueue.Count > 0;
    private bool canPost => !isWaitResponse && !isWaitProcess;

    /// <summary>Either posts the next waiting request or delivers one finished exchange, never both.</summary>
    public void Update()
    {
        if (isWaitSend && canPost && (!m_isHeld || m_requestQueue[0].IsUrgent))
            sendFromQueue();
        else if (isWaitProcess)
            processFromQueue();
    }

    /// <summary>Lets the requests behind one that will not be sent again go on.</summary>
    public void GiveUpLastRequest() => m_isHeld = false;

    /// <param name="isUrgent">Sent again for a request that holds the others back, so it goes before them.</param>
    private void sendPacket(Func<INetworkJob> makeJob, bool isUrgent)
    {
        if (canPost && (isUrgent || (!isWaitSend && !m_isHeld)))
            send(makeJob());
        else if (isUrgent)
            m_requestQueue.Insert(
                m_requestQueue.FindIndex(w => !w.IsUrgent) is >= 0 and var i ? i : m_requestQueue.Count,
                new(makeJob, true)
            );
        else
            m_requestQueue.Add(new(makeJob, false));
    }

    private void send(INetworkJob job) => StartRoutine(sendRoutine(job));

    private IEnumerator<Wait> sendRoutine(INetworkJob job)
    {
        m_postedQueue.Add(job);
        yield return StartRoutine(job.DoJob());
        m_postedQueue.Remove(job);
        m_responseQueue.Add(job);
    }

    private void sendFromQueue()
    {
        var waiting = m_requestQueue[0];
        m_requestQueue.RemoveAt(0);
        send(waiting.MakeJob());
    }

    private void processFromQueue()
    {
        var job = m_responseQueue[0];
        m_responseQueue.RemoveAt(0);
        m_isHeld = false;
        job.Process();
    }

    private readonly record struct Waiting(Func<INetworkJob> MakeJob, bool IsUrgent);
}
