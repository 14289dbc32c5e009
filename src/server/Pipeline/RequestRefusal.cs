using VQProtocol;

namespace Mellowtail.Server.Pipeline;

/// <summary>
/// Thrown by a handler that refuses a request. Whatever the handler changed is undone, and the player gets
/// <see cref="Code"/>.
/// </summary>
internal sealed class RequestRefusal(RequestErrorType code, string? reason = null)
    : Exception(reason ?? code.ToString())
{
    public RequestErrorType Code { get; } = code;
}
