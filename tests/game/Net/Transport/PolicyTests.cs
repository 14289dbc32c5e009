/*
 * Covers what happens when the server answers with an error code rather than failing in transport.
 * A code is either explained in a message, handed to the caller, or met by renewing the session
 * with the stored account. Each test scripts the peer's replies in the order of the expected
 * posts, sends requests through the base class, and then reads Heard, the message on show and the
 * current scene. The renewal tests call SignIn first, because their expected envelopes depend on
 * its keys and request count, and use Sent to turn each envelope into a comparable tuple.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using VQProtocol;
using VQProtocol.Utility;
using static Mellowtail.Game.Tests.Net.ScriptedPeer;
using static VQProtocol.RequestErrorType;

namespace Mellowtail.Game.Tests.Net;

public sealed class PolicyTests : NetworkTest
{
    // The code, whether a friend request got it, the text shown (none when empty) and what the caller heard.
    public static TheoryData<RequestErrorType, bool, string, string> Codes =>
        new()
        {
            { kCouponExpired, false, "", "friends kCouponExpired" },
            { kUserNotExists, false, "", "friends kUserNotExists" },
            { kAppleTokenNull, false, "", "friends kAppleTokenNull" },
            { kStageEnterUserLifeNotEnough, false, "error.message.network2", "" },
            { kInvalid, false, "error.message.network2", "" },
            { kScoreDBGetUserRangkingError, false, "error.message.network2", "" },
            { kUserAlreadyRelogin, false, "error.message.useralreadyrelogin", "" },
            { kSessionKeyInvalid, false, "error.message.useralreadyrelogin", "" },
            { kSessionRequestOverflow, false, "error.message.signinpaused", "" },
            { kFriendsMax, true, "friend_messege_error_nomore_friend", "friends kFriendsMax" },
            { kFriendsDBError, true, "friend_messege_error_not_connect_DB", "friends kFriendsDBError" },
            { kUserAlreadyRelogin, true, "", "friends kUserAlreadyRelogin" },
            { kSessionKeyInvalid, true, "error.message.useralreadyrelogin", "" },
        };

    /// <summary>
    /// The code alone does not settle the outcome. kUserAlreadyRelogin shows a message for an
    /// ordinary request but goes to the caller for a friend request, while kSessionKeyInvalid shows
    /// the same message for both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void An_error_code_is_explained_or_handed_to_the_caller(
        RequestErrorType code,
        bool isFriendRequest,
        string shown,
        string heard
    )
    {
        Serve(Refusal(code));
        // Turned on by hand so that the last assertion proves that the refusal turned it off.
        UI.OnLoadingActive(true);
        AskFriends(isFriendRequest: isFriendRequest);
        RunUntilIdle();

        Assert.Equal(shown == "" ? null : Texts.Get(shown), ShownMessage);
        Assert.Equal(heard == "" ? [] : [heard], Heard);
        Assert.False(UI.IsLoadingActive);
    }

    [Theory]
    [InlineData(kUserAlreadyRelogin)]
    [InlineData(kSessionKeyInvalid)]
    public void The_back_key_on_the_signed_in_elsewhere_message_leads_to_the_login_as_OK_does(RequestErrorType code)
    {
        Serve(Refusal(code));
        AskFriends();
        RunUntilIdle();
        Game.Settle();

        Game.PressBack();
        Game.RunUntilSceneIsShown();

        Assert.True(IsAtLogin);
    }

    /// <summary>
    /// SignIn leaves the count at 4, so the refused request goes out as 5 and the renewal as 6,
    /// both under k1. With k2 the count starts over: the resend is 1, and the name request, which
    /// was already waiting, is 2.
    /// </summary>
    [Fact]
    public void An_expired_session_is_renewed_and_the_request_that_met_it_sent_again_before_later_ones()
    {
        var peer = Serve(
            Refusal(kSessionExpired),
            Answer(new UserReloginResultMessage { SessionKey = "k2" }),
            Answer(new FriendListResult { FriendList = [new(), new()] }),
            Answer()
        );
        SignIn();
        AskFriends();
        SetName();
        RunUntilIdle();

        Assert.Equal(["friends 2", "name"], Heard);
        Assert.Equal(
            [
                (MessageType.kFriendListRequest, "k1", 5),
                (MessageType.kUserReloginRequest, "k1", 6),
                (MessageType.kFriendListRequest, "k2", 1),
                (MessageType.kUserSetProfileRequest, "k2", 2),
            ],
            peer.Envelopes.Select(Sent)
        );
        var relogin = ProtobufUtility.Deserialize<UserReloginRequestMessage>(
            peer.Envelopes[1].RequestMessage!.Payload
        )!;
        Assert.Equal(("pip", "secret", "k1"), (relogin.ID, relogin.Password, relogin.LastSessionKey));
        Assert.Equal("k2", ClientDataManager.Current.LastSessionKey);
    }

    /// <summary>
    /// The number is the position of the post that meets the last refusal. For 3 the slice keeps
    /// both replies, giving refusal, k2, refusal; for 2 it keeps only the first, so the renewal
    /// itself is refused. The peer repeats its last reply, so another renewal would be refused as
    /// well and would show up as an extra body.
    /// </summary>
    [Theory]
    [InlineData(3)] // the resend meets the same refusal
    [InlineData(2)] // the renewal itself is refused
    public void A_refusal_after_a_renewal_leads_to_the_login_rather_than_another_renewal(int refusedPost)
    {
        Reply[] replies = [Refusal(kSessionNotExists), Answer(new UserReloginResultMessage { SessionKey = "k2" })];
        var peer = Serve([.. replies[..(refusedPost - 1)], Refusal(kSessionNotExists)]);
        SignIn();
        AskFriends();
        RunUntilIdle();
        // A refused renewal is explained; a refused resend goes back without a word.
        Assert.Equal(refusedPost == 2, ShownMessage != null);
        if (ShownMessage != null)
            Game.Click(Texts.Get("common_ui_text_confirm"));
        Game.RunUntilSceneIsShown();

        Assert.True(IsAtLogin);
        Assert.Equal(refusedPost, peer.Bodies.Count);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The resend is request 1 under k2, and its repeat after the 502 is still request 1. An
    /// envelope built anew would have been counted as 2.
    /// </summary>
    [Fact]
    public void A_resend_that_fails_in_transport_is_tried_again_with_its_own_envelope()
    {
        var peer = Serve(
            Refusal(kSessionExpired),
            Answer(new UserReloginResultMessage { SessionKey = "k2" }),
            Status("502 Bad Gateway"),
            Answer(new FriendListResult { FriendList = [new(), new()] })
        );
        SignIn();
        AskFriends();
        RunUntilIdle();
        Assert.Equal(Texts.Get("error.message.network1"), ShownMessage);
        Game.Click(Texts.Get("error.message.network1.button"));
        // Covers the pause of about a second between the click and the repeated post.
        Game.RunFor(1.5f);
        RunUntilIdle();

        Assert.Equal(["friends 2"], Heard);
        Assert.Equal(
            [
                (MessageType.kFriendListRequest, "k1", 5),
                (MessageType.kUserReloginRequest, "k1", 6),
                (MessageType.kFriendListRequest, "k2", 1),
                (MessageType.kFriendListRequest, "k2", 1),
            ],
            peer.Envelopes.Select(Sent)
        );
    }

    /// <summary>
    /// Puts k1 in both the network's session and the player's data, and stores the account that the
    /// renewal message must carry. RequestNum is the count already used, so the next counted
    /// request is 5.
    /// </summary>
    private static void SignIn()
    {
        var account = UserManager.Create().UserProperty;
        (account.userID, account.userPW) = ("pip", "secret");
        ClientDataManager.Current.LastSessionKey = "k1";
        ClientDataManager.Current.UserUID = "u1";
        Network.SetSessionData(
            new()
            {
                UID = "u1",
                SessionKey = "k1",
                RequestNum = 4,
            }
        );
    }

    /// <summary>
    /// The session is a serialized message inside the envelope, so it takes a second
    /// deserialization. An envelope without AuthInfo fails here, and the user id is checked here so
    /// that the expected tuples can leave it out.
    /// </summary>
    private static (MessageType, string?, int) Sent(RequestPacket envelope)
    {
        var session = ProtobufUtility.Deserialize<AuthenticationSessionInfo>(envelope.AuthInfo!.Payload)!;
        Assert.Equal("u1", session.UID);
        return (envelope.RequestMessage!.MessageType, session.SessionKey, session.RequestNum);
    }
}
