namespace VQProtocol;

/// <summary>Whether a mail's text is shown as it stands or looked up as a key.</summary>
public enum StringType
{
    kInvalid = 0,
    kText = 1,
    kStringBag = 2,
    kUserID = 3,
    kRanking = 4,
}
