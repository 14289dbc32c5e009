namespace Korvane.Native;

/// <summary>Why no image was picked.</summary>
public enum KorvNativeErrorCode
{
    kPicImageUserCanceled = 1,
    kPickImageLoadFailed = 2,
    kPickImageNativeError = 3,
}
