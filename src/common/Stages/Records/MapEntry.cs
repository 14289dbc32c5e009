using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>
/// One entry of a map as a stage file holds it. The serializer's own maps would drop zero keys and values, and pack
/// the lists.
/// </summary>
[ProtoContract]
internal sealed class MapEntry<T>
    where T : new()
{
    [ProtoMember(1, IsRequired = true)]
    public int Key { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public T Value { get; set; } = new();

    public static MapEntry<T>[]? From(Dictionary<int, T>? map) =>
        map?.Select(pair => new MapEntry<T> { Key = pair.Key, Value = pair.Value }).ToArray();

    public static Dictionary<int, T>? ToMap(MapEntry<T>[]? entries)
    {
        if (entries == null)
            return null;

        var map = new Dictionary<int, T>();
        foreach (var entry in entries)
        {
            if (!map.TryAdd(entry.Key, entry.Value))
                throw new InvalidDataException($"a map holds the key {entry.Key} twice");
        }
        return map;
    }
}
