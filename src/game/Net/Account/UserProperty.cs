namespace Mellowtail.Net;

/// <summary>The device's account: its credentials and the server's id for it. Empty texts in a new record.</summary>
public sealed class UserProperty
{
    public string userID = "";
    public string userPW = "";
    public string userUID = "";
}
