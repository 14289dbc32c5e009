namespace VQProtocol;

/// <summary>How a packet is authenticated. The game only sends <see cref="kSession"/>.</summary>
public enum AuthenticaionType
{
    kInvalid = 0,
    kNoAuth = 1,
    kLogin = 2,
    kSession = 3,
    kSessionWithUserDoc = 4,
}
