namespace VQProtocol;

/// <summary>What an account signs in with.</summary>
public enum PlatformType
{
    kInvalid = 0,
    kGuest = 1,
    kFacebook = 2,
    kKakao = 3,
    kGoogle = 4,
    kApple = 5,
}
