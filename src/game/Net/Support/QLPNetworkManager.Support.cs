namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>Opens the device's mail program with a message to the game's support.</summary>
    public void SendCS(bool isOption) => throw new NotImplementedException();
}
