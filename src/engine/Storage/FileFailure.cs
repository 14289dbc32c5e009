namespace Mellowtail.Engine;

internal static class FileFailure
{
    /// <summary>Whether the file system refused an operation, as opposed to the caller having a bug.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
