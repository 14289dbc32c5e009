namespace Mellowtail.Net;

// Friend requests take the friend policies: transport failures are retried quietly, and an error code gets a short
// notice instead of a trip to the login scene. Their callers never hear of a failure.
public sealed partial class QLPNetworkManager
{
    /// <summary>Finds a player by the public id.</summary>
    public void SendFriendSearchReqeust(string csID, Action<List<FriendInfo>> actionSuccess) =>
        SendFriend<FriendSearchReqeust, FriendSearchResult>(
            new FriendSearchReqeust { CSID = csID },
            result => actionSuccess(result.SearchResultList)
        );

    public void SendFriendAddRequest(string friendUID, Action actionSuccess) =>
        SendFriend<FriendAddRequest, FriendAddResult>(
            new FriendAddRequest { FriendUID = friendUID },
            _ => actionSuccess()
        );

    public void SendFriendRemoveRequest(string friendUID, Action actionSuccess) =>
        SendFriend<FriendRemoveRequest, FriendRemoveResult>(
            new FriendRemoveRequest { FriendUID = friendUID },
            _ => actionSuccess()
        );

    /// <summary>Accepts or declines a friend request.</summary>
    public void SendFriendAcceptRequest(string friendUID, bool isAccept, Action actionSuccess) =>
        SendFriend<FriendAcceptRequest, FriendAcceptResult>(
            new FriendAcceptRequest { FriendUID = friendUID, IsAccept = isAccept },
            _ => actionSuccess()
        );

    /// <summary>The friends, and the records of lives sent between them and the player.</summary>
    public void SendFriendListRequest(Action<List<FriendInfo>, List<FriendRelationshipInfo>> actionSuccess) =>
        SendFriend<FriendListRequest, FriendListResult>(
            new FriendListRequest(),
            result => actionSuccess(result.FriendList, result.RelationshipList)
        );

    /// <summary>The players of the pending requests that the player sent, or received.</summary>
    public void SendFriendAddRequestListRequest(bool isMy, Action<List<FriendInfo>> actionSuccess) =>
        SendFriend<FriendAddRequestListRequest, FriendAddRequestListResult>(
            new FriendAddRequestListRequest { IsMy = isMy },
            result => actionSuccess(result.FriendInfoList)
        );

    public void SendFriendRecommendRequest(Action<List<FriendInfo>> actionSuccess) =>
        SendFriend<FriendRecommendRequest, FriendRecommendResult>(
            new FriendRecommendRequest(),
            result => actionSuccess(result.RecommendList)
        );

    public void SendFriendSendLifeRequest(List<string> friendUIDList, Action actionSuccess) =>
        SendFriend<FriendSendLifeRequest, FriendSendLifeResult>(
            new FriendSendLifeRequest { FriendUIDList = friendUIDList },
            _ => actionSuccess()
        );

    /// <summary>Collects the lives that the listed friends sent. The caller hears of it before they are added.</summary>
    public void SendFriendReceiveLifeRequest(List<string> friendUIDList, Action actionSuccess) =>
        SendFriend<FriendReceiveLifeRequest, FriendReceiveLifeResult>(
            new FriendReceiveLifeRequest { FriendUIDList = friendUIDList },
            result =>
            {
                actionSuccess();
                ClientDataManager.Current.GiveReward(result.RewardResult, true);
            }
        );

    private void SendFriend<Req, Res>(Req request, Action<Res> onSuccess)
        where Req : class, IMessage
        where Res : class, IMessage, new()
    {
        Loading(true);
        Send<Req, Res>(
            request,
            result =>
            {
                onSuccess(result);
                Loading(false);
            },
            RequestErrorProcess,
            isFriendRequest: true
        );
    }
}
