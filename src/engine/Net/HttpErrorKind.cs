namespace Mellowtail.Engine;

public enum HttpErrorKind
{
    /// <summary>The address is not an absolute http or https URL; nothing was sent.</summary>
    BadUrl,

    /// <summary>No connection, an untrusted certificate, or a reply that broke off or was not HTTP.</summary>
    Network,

    TimeOut,

    /// <summary>The server answered with a status outside 200 to 299.</summary>
    Status,

    /// <summary>The body is longer than <see cref="Http.MaxBodyBytes"/>.</summary>
    TooLarge,

    /// <summary>The request or its client was disposed first.</summary>
    Aborted,
}
