namespace Mellowtail.Engine;

/// <summary>Why a request failed. The message never holds what was sent, so it is safe to log.</summary>
public sealed record HttpError(HttpErrorKind Kind, string Message)
{
    public override string ToString() => Message;
}
