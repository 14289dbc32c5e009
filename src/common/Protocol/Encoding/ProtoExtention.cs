using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>The base of every message and of the records that are encoded by themselves.</summary>
public abstract class ProtoExtention<T> : IEncodable
    where T : ProtoExtention<T>
{
    public byte[] Encode() => ProtobufUtility.Serialize((T)this);
}
