namespace VQProtocol;

/// <summary>What a stage is played for.</summary>
public enum PlayType
{
    kInvalid = 0,
    kNormal = 1,
    KJigsaw = 101,
    kEndContents = 1001,
}
