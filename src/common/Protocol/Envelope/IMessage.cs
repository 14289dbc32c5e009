namespace VQProtocol;

/// <summary>A request or a result.</summary>
public interface IMessage : IEncodable
{
    MessageType MessageType { get; }
}
