using System.Buffers;
using System.Text.Json;

namespace Mellowtail.Engine;

/// <summary>
/// The stored form of the preferences: one JSON object. It may hold the only key to a guest account, so a file that
/// cannot be read is kept aside and never overwritten.
/// </summary>
internal sealed class PreferencesFile(string path)
{
    private bool m_isDamaged;
    private bool m_isFailing;

    /// <summary>The stored values; none when the file is missing or damaged.</summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            return document.RootElement.EnumerateObject().ToDictionary(pair => pair.Name, pair => ValueOf(pair.Value));
        }
        catch (Exception exception) when (exception.IsFileFailure() || IsMalformed(exception))
        {
            m_isDamaged = true;
        }

        try
        {
            KeepDamagedFileAside();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The preferences can neither be read nor moved aside: {exception.Message}");
        }
        return [];
    }

    /// <summary>Replaces the stored values. Of a run of failures only the first is logged.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            KeepDamagedFileAside();
            AtomicFile.Write(path, Encode(values), ownerOnly: true);
            m_isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (!m_isFailing)
                Log.Error($"The preferences cannot be saved: {exception.Message}");
            m_isFailing = true;
        }
        return !m_isFailing;
    }

    private static bool IsMalformed(Exception exception) =>
        exception is JsonException or InvalidOperationException or FormatException or ArgumentException;

    private static object ValueOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : element.GetInt32();

    private static ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private void KeepDamagedFileAside()
    {
        if (!m_isDamaged)
            return;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        File.Move(path, aside);
        m_isDamaged = false;
        Log.Warning($"The preferences could not be read. They are kept as {aside}.");
    }
}
