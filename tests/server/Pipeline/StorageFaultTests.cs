/*
 * Makes two tables unavailable by renaming them, sends a request that needs each, then restores
 * them and posts the same envelopes again. The fault must be answered with a code that suits the
 * request, and that answer must not be stored as the reply to a resend.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Pipeline;

public class StorageFaultTests
{
    [Fact]
    public async Task AStorageFaultAnswersTheCodeThatTheScreenKnowsAndIsNotKeptForTheRetry()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // Both envelopes are built before the fault so that the retries below are true resends,
        // with the same bytes.
        var friends = player.Envelope(new FriendListRequest());
        var mail = player.Envelope(new PostDataRequestMessage());
        fixture.Sql(database =>
        {
            database.Execute("ALTER TABLE friends RENAME TO friends_away");
            database.Execute("ALTER TABLE mail RENAME TO mail_away");
        });

        var friendFault = TestPlayer.Read<FriendListResult>(await player.PostAsync(friends)).Code;
        var mailFault = TestPlayer.Read<PostDataResultMessage>(await player.PostAsync(mail)).Code;
        fixture.Sql(database =>
        {
            // The names must be restored before the retries, which otherwise would meet the same
            // fault.
            database.Execute("ALTER TABLE friends_away RENAME TO friends");
            database.Execute("ALTER TABLE mail_away RENAME TO mail");
        });

        Assert.Equal((RequestErrorType.kFriendsDBError, RequestErrorType.kUserDBError), (friendFault, mailFault));
        // A successful code here means that the request was run again, unlike a resend after a
        // success, which gets the stored reply.
        Assert.Equal(
            RequestErrorType.kNoError,
            TestPlayer.Read<FriendListResult>(await player.PostAsync(friends)).Code
        );
        Assert.Equal(
            RequestErrorType.kNoError,
            TestPlayer.Read<PostDataResultMessage>(await player.PostAsync(mail)).Code
        );
    }
}
