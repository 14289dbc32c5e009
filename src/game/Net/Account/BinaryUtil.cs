using System.Text.Json;

namespace Mellowtail.Net;

/// <summary>
/// Turns a record that only this program reads into bytes and back. The bytes name the record's class and its fields,
/// so that bytes of another class, or damaged bytes, read as nothing.
/// </summary>
public static class BinaryUtil<T>
    where T : class
{
    private const string ClassKey = "class";
    private const string FieldsKey = "fields";

    private static readonly string s_className = typeof(T).ToString();
    private static readonly JsonSerializerOptions s_options = new() { IncludeFields = true };

    /// <exception cref="NotSupportedException">The record cannot be written; this is logged too.</exception>
    public static byte[] Serialize(T value)
    {
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writer.WriteString(ClassKey, s_className);
                writer.WritePropertyName(FieldsKey);
                JsonSerializer.Serialize(writer, value, s_options);
                writer.WriteEndObject();
            }
            return buffer.ToArray();
        }
        catch (NotSupportedException exception)
        {
            Log.Error($"Failed to serialize. Reason: {exception.Message}");
            throw;
        }
    }

    /// <summary>The record, or null for no bytes, damaged bytes or a record of another class.</summary>
    public static T? Deserialize(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (
                root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(ClassKey, out var name)
                || name.ValueKind != JsonValueKind.String
                || name.GetString() != s_className
                || !root.TryGetProperty(FieldsKey, out var fields)
            )
                return null;
            return fields.Deserialize<T>(s_options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
