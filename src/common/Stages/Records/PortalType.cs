namespace ProtoBufClientData;

/// <summary>Pieces enter a portal's <see cref="In"/> cell and leave from its <see cref="Out"/> cell.</summary>
public enum PortalType
{
    None = 0,
    In = 1,
    Out = 2,
}
