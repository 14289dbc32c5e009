namespace VQProtocol;

/// <summary>A packet that is posted as a form with one field.</summary>
public interface IClientToServerPacket : IEncodable
{
    /// <summary>The name of that field.</summary>
    string DataFileds { get; }
}
