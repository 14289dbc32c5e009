namespace Mellowtail.Net;

/// <summary>One queued exchange: first it runs, then its outcome is delivered.</summary>
public interface INetworkJob
{
    /// <summary>Performs the exchange, as a routine that ends with it.</summary>
    IEnumerator<Wait> DoJob();

    /// <summary>Hands the outcome to whoever asked.</summary>
    void Process();
}
