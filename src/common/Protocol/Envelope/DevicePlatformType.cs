namespace VQProtocol;

/// <summary>The store that the game came from.</summary>
public enum DevicePlatformType
{
    kInvalid = 0,
    kGoogle = 1,
    kApple = 2,
    kTapTapAndroid = 11,
    kKakaoGoogle = 21,
    kKakaoApple = 22,
}
