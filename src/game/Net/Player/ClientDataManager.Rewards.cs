namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Adds what the server granted to the client's copy. False, with nothing changed, for no reward.</summary>
    public bool GiveReward(RewardResultInfo? reward, bool isUpdate) => throw new NotImplementedException();
}
