using Mellowtail.Net;
using Mellowtail.Tests;

namespace Mellowtail.Game.Tests.Net;

public sealed class MailRefreshTests
{
    [Fact]
    public void The_mail_is_fetched_at_most_once_a_minute_unless_the_caller_insists()
    {
        using var session = ServerGame.Start();
        // The main scene fetched the mail on arrival; the minute since then has to pass first.
        session.Game.Clock.Advance(TimeSpan.FromMinutes(1));
        var done = 0;
        // The home fetched the mail on arrival.
        session.Game.Clock.Advance(TimeSpan.FromMinutes(1));

        session.Player.GetPostInfos(() => done++, ignoreDelay: false);
        Assert.False(NetworkManager.Current.IsIdle);
        session.RunUntilAnswered();
        Assert.Equal(1, done);
        Assert.NotNull(session.Player.PostInfos);

        session.Game.Clock.Advance(TimeSpan.FromSeconds(59));
        session.Player.GetPostInfos(() => done++, ignoreDelay: false);
        Assert.Equal(2, done);
        Assert.True(NetworkManager.Current.IsIdle);

        session.Player.GetPostInfos(() => done++, ignoreDelay: true);
        Assert.False(NetworkManager.Current.IsIdle);
        session.RunUntilAnswered();
        Assert.Equal(3, done);
    }
}
