namespace VQProtocol;

/// <summary>A record that can be sent or stored by itself.</summary>
public interface IEncodable
{
    byte[] Encode();
}
