namespace Mellowtail.Net;

/// <summary>The account that the device remembers.</summary>
public sealed class UserProperty
{
    public string userID { get; set; } = "";
    public string userPW { get; set; } = "";
    public string userUID { get; set; } = "";
}
