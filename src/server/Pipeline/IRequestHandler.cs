using VQProtocol;

namespace Mellowtail.Server.Pipeline;

/// <summary>Answers one request type. Derive from <see cref="RequestHandler{TRequest, TResult}"/>.</summary>
internal interface IRequestHandler
{
    MessageType RequestType { get; }

    /// <summary>
    /// False for the requests that run outside a session (join, login, relogin and the platform look-ups): their
    /// authentication is ignored, they are not counted and may be repeated at will.
    /// </summary>
    bool NeedsSession { get; }

    /// <summary>What a fault of the database answers; the friend screens know a code of their own for it.</summary>
    RequestErrorType StorageFault { get; }

    /// <exception cref="ProtoBuf.ProtoException">The bytes are not such a request.</exception>
    object Decode(byte[] payload);

    /// <summary>
    /// Runs before the request waits for its turn, alongside other requests: for slow work whose result its turn
    /// then finds in <see cref="RequestContext.Prepared"/>. It may read the database through a connection of its own,
    /// and changes nothing.
    /// </summary>
    /// <param name="peer">The address that the request came from.</param>
    Task<object?> PrepareAsync(object request, ServerContext server, string peer);

    /// <exception cref="RequestRefusal">The request is refused.</exception>
    IMessage Execute(object request, RequestContext context);
}
