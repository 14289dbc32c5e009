/*
 * Checks that client and server agree on a new guest's ID.
 */
namespace Mellowtail.Tests;

public class ServerGameTests
{
    [Fact]
    public void AGuestLogsInThroughTheServer()
    {
        using var session = ServerGame.Start();

        Assert.Equal(session.Player.UserUID, session.LogInAfresh().UID);
    }
}
