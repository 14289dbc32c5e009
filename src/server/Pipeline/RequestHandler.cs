using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Pipeline;

/// <summary>
/// The base of every handler. A handler is found by its request type, made once and shared, so it keeps no state of
/// its own: it reads and changes <see cref="RequestContext.State"/> and the tables, and returns the result.
/// </summary>
internal abstract class RequestHandler<TRequest, TResult> : IRequestHandler
    where TRequest : class, IMessage, new()
    where TResult : class, IMessage
{
    public MessageType RequestType { get; } = new TRequest().MessageType;

    public virtual bool NeedsSession => true;

    public virtual RequestErrorType StorageFault => RequestErrorType.kUserDBError;

    public object Decode(byte[] payload) => ProtobufUtility.Deserialize<TRequest>(payload)!;

    public IMessage Execute(object request, RequestContext context) => Handle((TRequest)request, context);

    public Task<object?> PrepareAsync(object request, ServerContext server, string peer) =>
        PrepareAsync((TRequest)request, server, peer);

    /// <summary>Slow work to do before the request's turn, whose result the turn finds; nothing by default.</summary>
    protected virtual Task<object?> PrepareAsync(TRequest request, ServerContext server, string peer) =>
        Task.FromResult<object?>(null);

    /// <exception cref="RequestRefusal">The request is refused; nothing it changed is kept.</exception>
    protected abstract TResult Handle(TRequest request, RequestContext context);

    /// <summary>Refuses the request.</summary>
    protected static RequestRefusal Refuse(RequestErrorType code, string? reason = null) => new(code, reason);
}
