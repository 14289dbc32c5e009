/*
 * Pairs a column with a row, as ProtoBuf members 1 and 2 of a stored record.
 */
using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>A cell's column and row.</summary>
[ProtoContract]
public sealed class XY
{
    public XY() { }

    public XY(int x, int y) => (X, Y) = (x, y);

    [ProtoMember(1)]
    public int X { get; set; }

    [ProtoMember(2)]
    public int Y { get; set; }
}
