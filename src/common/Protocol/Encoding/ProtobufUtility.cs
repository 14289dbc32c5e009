using System.Reflection;
using ProtoBuf;

namespace VQProtocol.Utility;

/// <summary>Encodes and decodes the protocol's records. A list that is absent on the wire reads as an empty one.</summary>
public static class ProtobufUtility
{
    /// <exception cref="ProtoException">An enumeration holds a number that it does not declare.</exception>
    public static byte[] Serialize<T>(T record)
        where T : class
    {
        DeclaredEnums.Require(record);
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>
    /// Zero bytes give an empty record. No bytes at all give none, unless the type is marked
    /// <see cref="ProtoCustomAttribute.IsAllowNull"/>.
    /// </summary>
    /// <exception cref="ProtoException">The bytes are not such a record, whatever is wrong with them.</exception>
    public static T? Deserialize<T>(byte[]? bytes)
        where T : class, new()
    {
        if (bytes is null)
            return Mark<T>.IsAllowNull ? new T() : null;

        try
        {
            var record = Serializer.Deserialize<T>(bytes.AsSpan());
            DeclaredEnums.Require(record);
            return record;
        }
        catch (Exception e)
            when (e is IOException or InvalidOperationException or ArgumentException or OverflowException)
        {
            throw new ProtoException($"The bytes are not a {typeof(T).Name}.", e);
        }
    }

    private static class Mark<T>
    {
        public static readonly bool IsAllowNull =
            typeof(T).GetCustomAttribute<ProtoCustomAttribute>()?.IsAllowNull ?? false;
    }
}
