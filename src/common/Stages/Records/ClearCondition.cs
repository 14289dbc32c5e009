/*
 * Keeps counts in a dictionary by packed key, and gives the serializer an array of entries in its
 * place.
 */
using Mellowtail.Stages;
using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>Counts of pieces to collect.</summary>
[ProtoContract]
public sealed class ClearCondition
{
    /// <summary>The counts by goal key.</summary>
    public Dictionary<int, int> ClearConditionDict { get; set; } = [];

    /// <summary>
    /// Reading null gives an empty dictionary, and a key that occurs twice throws
    /// InvalidDataException.
    /// </summary>
    [ProtoMember(1)]
    private MapEntry<int>[]? Entries
    {
        get => MapEntry<int>.From(ClearConditionDict);
        set => ClearConditionDict = MapEntry<int>.ToMap(value) ?? [];
    }

    /// <summary>
    /// The colour must be 0 to 99 for GetType and GetColor to undo this. Type 3 with colour 12
    /// gives 312; colour 100 would read back as type 4, colour 0.
    /// </summary>
    public static int GetKey(int tileType, int tileColor) => tileType * 100 + tileColor;

    public static int GetKey(TileType tileType, TileColor tileColor) => GetKey((int)tileType, (int)tileColor);

    public static int GetType(int key) => key / 100;

    public static int GetColor(int key) => key % 100;
}
