namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>
    /// Finishes a quest, or starts a timed one, with the furniture that its script placed. The caller hears whether
    /// the chapter is now complete; its reward is shown and given here when the scene has a reward screen.
    /// </summary>
    public void SendQuestClear(
        int questID,
        List<HousingGroupInfo>? housingInfo,
        bool isGold,
        Action<bool> requestSuccess,
        Action<string, string>? requestFail
    )
    {
        var request = new QuestClearRequest
        {
            QuestID = questID,
            HousingList = housingInfo ?? [],
            IsGold = isGold,
        };
        Loading(true);
        Send<QuestClearRequest, QuestClearResult>(
            request,
            result =>
            {
                var player = ClientDataManager.Current;
                if (result.IsChapterClear && UIManager.Current.GetUI<UIReward>(UIType.kReward) is { } rewardScreen)
                {
                    rewardScreen.SetInfo(result.ChapterReward, UIReward.ClearRewardType.kChapter, null);
                    player.GiveReward(result.ChapterReward, false);
                }
                if (result.QuestClear is { } quest)
                    player.ClearQuestServer(quest);
                requestSuccess(result.IsChapterClear);
                Loading(false);
            },
            error =>
            {
                RequestErrorProcess(error);
                ReportFailure(request, error, requestFail);
            }
        );
    }

    /// <summary>
    /// Buys a furniture item with coins, or places an owned one. The caller changes the player's state once it has
    /// succeeded; a press while one is on its way is ignored.
    /// </summary>
    public void SendGetHousing(
        HousingData hData,
        int state,
        bool isGold,
        Action requestSuccess,
        Action<string, string>? requestFail
    )
    {
        if (m_isSendingHousing)
            return;
        m_isSendingHousing = true;

        var request = new HousingRequest
        {
            Housing = new HousingGroupInfo
            {
                HousingGroupID = hData.groupID,
                HousingID = hData.id,
                HousingState = state,
            },
            IsGold = isGold,
        };
        Send<HousingRequest, HousingResult>(
            request,
            _ =>
            {
                m_isSendingHousing = false;
                requestSuccess();
                Loading(false);
            },
            error =>
            {
                m_isSendingHousing = false;
                RequestErrorProcess(error);
                ReportFailure(request, error, requestFail);
            }
        );
    }

    /// <summary>Fetches the mail, which replaces the list held.</summary>
    public void GetPostData(Action SuccessAction)
    {
        Loading(true);
        NetworkManager.Current.RequestMessageAsync<PostDataRequestMessage, PostDataResultMessage>(
            new PostDataRequestMessage(),
            result =>
            {
                ClientDataManager.Current.PostInfos = result.PostList;
                SuccessAction();
                Loading(false);
            },
            RequestErrorProcess,
            RequestTimeOut
        );
    }

    /// <summary>Claims the listed mails; the caller applies what they gave. Nothing is sent for no mail.</summary>
    /// <param name="PostReceiveRequestMessageFail">Never called: every failure is the error policy's.</param>
    public void SendPostReceive(
        List<string> postList,
        Action<RewardResultInfo?> PostReceiveSuccess,
        Action<string, string>? PostReceiveRequestMessageFail
    )
    {
        if (postList.Count == 0)
            return;

        Loading(true);
        NetworkManager.Current.RequestMessageAsync<PostReceiveRequestMessage, PostReceiveResultMessage>(
            new PostReceiveRequestMessage { PostList = postList },
            result =>
            {
                Loading(false);
                PostReceiveSuccess(result.RewardResult);
            },
            RequestErrorProcess,
            RequestTimeOut
        );
    }

    /// <summary>Claims today's stamp of an attendance board and moves the caller's record on to it.</summary>
    public void SendAttendanceGetRewardMessage(
        AttendanceInfo attendanceInfo,
        Action<RewardResultInfo?> actionSuccess,
        Action? actionFail
    )
    {
        Loading(true);
        Send<AttendanceRewardRequest, AttendanceRewardResult>(
            new AttendanceRewardRequest { AttendanceID = attendanceInfo.AttendanceID },
            result =>
            {
                attendanceInfo.Day = attendanceInfo.Day == 7 ? 1 : attendanceInfo.Day + 1;
                attendanceInfo.RewardLastcheck = TimeUtility.ServerBaseUtcNow;
                actionSuccess(result.RewardResult);
                Loading(false);
            },
            _ =>
            {
                actionFail?.Invoke();
                Loading(false);
            }
        );
    }

    /// <summary>Sets the nickname and the profile picture; the next change is allowed a day later.</summary>
    /// <param name="profileUrl">The picture's number as text.</param>
    public void SendUserSetProfile(
        string nickName,
        string profileUrl,
        bool isPrivate,
        Action actionSuccess,
        Action<RequestErrorType>? errorTypeAction
    )
    {
        Loading(true);
        Send(
            new UserSetProfileRequestMessage
            {
                Nickname = nickName,
                ProfileImage = profileUrl,
                IsPrivate = isPrivate,
            },
            () =>
            {
                Loading(false);
                var player = ClientDataManager.Current;
                player.Nickname = nickName;
                player.ProfileImage = profileUrl;
                player.ProfileChangeAvailableTime = TimeUtility.ServerBaseUtcNow.AddDays(1);
                actionSuccess();
            },
            error =>
            {
                errorTypeAction?.Invoke(error);
                Loading(false);
            }
        );
    }

    /// <summary>Opens the gift box; the caller applies its content and keeps the box that follows.</summary>
    public void GetGiftBox(Action<GiftBoxInfo?, RewardResultInfo?> successAction)
    {
        Loading(true);
        Send<GiftBoxReceiveRequest, GiftBoxReceiveResult>(
            new GiftBoxReceiveRequest(),
            result =>
            {
                Loading(false);
                successAction(result.NextBox, result.RewardResult);
            },
            RequestErrorProcess
        );
    }

    /// <summary>Claims and gives the wandering character's gift, and counts it for the day.</summary>
    public void GetSubCharacterReward(bool isAD, Action? onSuccess)
    {
        Loading(true);
        Send<CharacterSubRewardRequest, CharacterSubRewardResult>(
            new CharacterSubRewardRequest { IsAD = isAD },
            result =>
            {
                Loading(false);
                var player = ClientDataManager.Current;
                player.GiveReward(result.RewardResult, true);
                var counter = player.SubCharacterCountInfo ??= new CountInfo();
                counter.Count++;
                counter.LastCheckTime = TimeUtility.ServerBaseUtcNow;
                onSuccess?.Invoke();
            },
            RequestErrorProcess
        );
    }

    /// <summary>Reports a watched ad. The caller owns the overlay, the count of views and the reward.</summary>
    public void SendRequestAD(ADType adType, Action<ADResult> onSuccess, Action<RequestErrorType> onFail) =>
        Send(new ADRequest { adType = adType }, onSuccess, onFail);
}
