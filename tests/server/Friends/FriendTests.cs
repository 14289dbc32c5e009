/*
 * Follows friendships from request to removal, and the lives that friends give each other. One
 * test uses two real players, where a request has to be accepted and a life has to be sent before
 * it can be collected. Another befriends a house player, who needs neither step. The last one
 * declines a request and checks that nothing of it remains. Lives go by days, so the tests move
 * the clock a day at a time between gifts.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Friends;

public class FriendTests
{
    [Fact]
    public async Task APlayerFoundByCodeAcceptsAndTheyExchangeALifeThatLapsesAtTheReset()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var ann = await fixture.NewPlayerAsync();
        var bob = await fixture.NewPlayerAsync();
        var bobUid = bob.Login!.UID!;
        var annUid = ann.Login!.UID!;

        // The code is sent in lower case to show that the search ignores case.
        var found = await ann.OkAsync<FriendSearchResult>(
            new FriendSearchReqeust { CSID = bob.Login.CSID!.ToLowerInvariant() }
        );
        Assert.Equal([bobUid], found.SearchResultList.Select(f => f.FriendUID));
        await ann.OkAsync<FriendAddResult>(new FriendAddRequest { FriendUID = bobUid });
        // The first request is still unanswered, and a second one to the same player is refused
        // instead of being stored twice.
        var twice = await ann.SendAsync<FriendAddResult>(new FriendAddRequest { FriendUID = bobUid });
        Assert.Equal(RequestErrorType.kFriendsAlreadyAddRequest, twice.Code);

        // IsMy = false lists the requests a player has received, and true lists those the player
        // has sent.
        var received = await bob.OkAsync<FriendAddRequestListResult>(new FriendAddRequestListRequest { IsMy = false });
        Assert.Equal([annUid], received.FriendInfoList.Select(f => f.FriendUID));
        await bob.OkAsync<FriendAcceptResult>(new FriendAcceptRequest { FriendUID = annUid, IsAccept = true });

        await ann.OkAsync<FriendSendLifeResult>(new FriendSendLifeRequest { FriendUIDList = [bobUid] });
        // One life a day may go to the same friend; the next one is accepted below only after the
        // clock has moved a day.
        var again = await ann.SendAsync<FriendSendLifeResult>(new FriendSendLifeRequest { FriendUIDList = [bobUid] });
        Assert.Equal(RequestErrorType.kFriendsLifeSendAlready, again.Code);

        var list = await bob.OkAsync<FriendListResult>(new FriendListRequest());
        Assert.Equal([annUid], list.FriendList.Select(f => f.FriendUID));
        // A friendship has two rows, one for each direction. Owner is the sender, so Ann's row
        // holds when she last sent a life and whether Bob has collected it.
        Assert.Equal(2, list.RelationshipList.Count);
        var fromAnn = list.RelationshipList.Single(r => r.Owner == annUid);
        Assert.Equal(
            (bobUid, fixture.Clock.Now, false),
            (fromAnn.FriendUID, fromAnn.LastLifeSend, fromAnn.ReceiveLife)
        );

        var life = await bob.OkAsync<FriendReceiveLifeResult>(
            new FriendReceiveLifeRequest { FriendUIDList = [annUid] }
        );
        Assert.Equal(1, life.RewardResult!.Life);
        // Collecting twice gives the same error code as sending twice.
        var collected = await bob.SendAsync<FriendReceiveLifeResult>(
            new FriendReceiveLifeRequest { FriendUIDList = [annUid] }
        );
        Assert.Equal(RequestErrorType.kFriendsLifeSendAlready, collected.Code);
        Assert.Equal(1, (await bob.LoginAsync()).LifeReceiveCountInfo!.Count);

        fixture.Clock.Advance(TimeSpan.FromDays(1));
        await ann.OkAsync<FriendSendLifeResult>(new FriendSendLifeRequest { FriendUIDList = [bobUid] });
        // Ann's second life is left lying for a day. Collecting it then still succeeds, but it is
        // worth 0 lives.
        fixture.Clock.Advance(TimeSpan.FromDays(1));
        var lapsed = await bob.OkAsync<FriendReceiveLifeResult>(
            new FriendReceiveLifeRequest { FriendUIDList = [annUid] }
        );
        Assert.Equal(0, lapsed.RewardResult!.Life);
    }

    [Fact]
    public async Task AHousePlayerAcceptsAtOnceAndSendsALifeEveryDay()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var recommended = await player.OkAsync<FriendRecommendResult>(new FriendRecommendRequest());
        var house = recommended.RecommendList.First();
        Assert.StartsWith("house-", house.FriendUID);
        // No accept request follows: the house player shows up in the friend list straight away.
        await player.OkAsync<FriendAddResult>(new FriendAddRequest { FriendUID = house.FriendUID });

        var list = await player.OkAsync<FriendListResult>(new FriendListRequest());
        Assert.Equal([house.FriendUID], list.FriendList.Select(f => f.FriendUID));
        var fromHouse = list.RelationshipList.Single(r => r.Owner == house.FriendUID);
        Assert.False(fromHouse.ReceiveLife);
        // The new friend has already sent a life dated today, ready to be collected.
        Assert.True(fromHouse.LastLifeSend > fixture.Clock.Now.Date);
        Assert.DoesNotContain(
            (await player.OkAsync<FriendRecommendResult>(new FriendRecommendRequest())).RecommendList,
            f => f.FriendUID == house.FriendUID
        );

        // No one asks the house player to send anything, so the life collected in the second
        // round, a day later, shows that the gift renews itself.
        for (var day = 0; day < 2; day++)
        {
            var life = await player.OkAsync<FriendReceiveLifeResult>(
                new FriendReceiveLifeRequest { FriendUIDList = [house.FriendUID!] }
            );
            Assert.Equal(1, life.RewardResult!.Life);
            fixture.Clock.Advance(TimeSpan.FromDays(1));
        }

        await player.OkAsync<FriendRemoveResult>(new FriendRemoveRequest { FriendUID = house.FriendUID });
        Assert.Empty((await player.OkAsync<FriendListResult>(new FriendListRequest())).FriendList);
        // The friendship ended with the first removal, so repeating it is an error and not a
        // silent success.
        var gone = await player.SendAsync<FriendRemoveResult>(new FriendRemoveRequest { FriendUID = house.FriendUID });
        Assert.Equal(RequestErrorType.kFriendsNotRelationship, gone.Code);
    }

    [Fact]
    public async Task ADeclinedRequestIsGoneAndAStrangerCannotBeSentLives()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var ann = await fixture.NewPlayerAsync();
        var bob = await fixture.NewPlayerAsync();
        await ann.OkAsync<FriendAddResult>(new FriendAddRequest { FriendUID = bob.Login!.UID });

        await bob.OkAsync<FriendAcceptResult>(new FriendAcceptRequest { FriendUID = ann.Login!.UID, IsAccept = false });

        // Declining also takes the request off the sender's list, not only off the receiver's.
        var sent = await ann.OkAsync<FriendAddRequestListResult>(new FriendAddRequestListRequest { IsMy = true });
        Assert.Empty(sent.FriendInfoList);
        // Bob cannot change his mind, because the declined request no longer exists to be
        // accepted.
        var late = await bob.SendAsync<FriendAcceptResult>(
            new FriendAcceptRequest { FriendUID = ann.Login.UID, IsAccept = true }
        );
        Assert.Equal(RequestErrorType.kFriendsAddRequestExpired, late.Code);
        // With no friendship formed, the life is refused for lack of a relationship.
        var stranger = await ann.SendAsync<FriendSendLifeResult>(
            new FriendSendLifeRequest { FriendUIDList = [bob.Login.UID!] }
        );
        Assert.Equal(RequestErrorType.kFriendsNotRelationship, stranger.Code);
    }
}
