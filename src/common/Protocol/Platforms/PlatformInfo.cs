using ProtoBuf;

namespace VQProtocol;

/// <summary>A sign-in platform and the credentials for it.</summary>
[ProtoContract]
public sealed class PlatformInfo
{
    [ProtoMember(1)]
    public PlatformType PlatformType { get; set; }

    /// <summary>The platform's own record, encoded. None for a guest.</summary>
    [ProtoMember(2)]
    public byte[]? Payload { get; set; }
}
