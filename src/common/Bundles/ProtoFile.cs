using ProtoBuf;

namespace Mellowtail.Bundles;

/// <summary>An asset that is one Protocol Buffers message.</summary>
internal static class ProtoFile
{
    /// <param name="name">What an error calls the file.</param>
    /// <param name="validate">Throws <see cref="InvalidDataException"/> with the reason why a message is unusable.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static T Read<T>(ReadOnlySpan<byte> bytes, string name, Action<T> validate)
    {
        try
        {
            var message = Serializer.Deserialize<T>(bytes);
            validate(message);
            return message;
        }
        // A record's own check may throw inside a property that the serializer sets by reflection, which wraps it.
        catch (Exception caught) when (IsDecodingError(Unwrapped(caught)))
        {
            var error = Unwrapped(caught);
            var reason =
                error is InvalidDataException ? error.Message : $"it is cut short or garbled ({error.Message})";
            throw new InvalidDataException($"{name} is damaged: {reason}", error);
        }
    }

    public static byte[] Write<T>(T message)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, message);
        return stream.ToArray();
    }

    private static Exception Unwrapped(Exception error) =>
        error is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : error;

    private static bool IsDecodingError(Exception error) =>
        error
            is InvalidDataException
                or ProtoException
                or EndOfStreamException
                or OverflowException
                or InvalidOperationException
                or ArgumentException;
}
