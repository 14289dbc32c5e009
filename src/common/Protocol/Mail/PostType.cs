namespace VQProtocol;

/// <summary>What kind of mail it is.</summary>
public enum PostType
{
    kInvalid = 0,
    kFriend = 1,
    kGift = 2,
}
