/*
 * Shows that Credentials.OffTurnAsync queues work by address, so a blocked caller holds up its own
 * address and no other.
 */
using Mellowtail.Server.Handlers.Account;

namespace Mellowtail.Server.Tests.Account;

public class PasswordGateTests
{
    [Fact]
    public async Task ACrowdFromOneAddressWaitsBehindItselfWhileAnotherAddressIsServed()
    {
        var credentials = new Credentials(iterations: 1);
        var held = new ManualResetEventSlim();
        var started = 0;
        var crowd = Enumerable
            .Range(0, 20)
            .Select(_ =>
                credentials.OffTurnAsync(
                    "10.0.0.1",
                    () =>
                    {
                        Interlocked.Increment(ref started);
                        held.Wait();
                        return 0;
                    }
                )
            )
            .ToList();

        // Were the crowd let through side by side, it would fill the gate and this would wait for good.
        var other = await credentials.OffTurnAsync("10.0.0.2", () => 1).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(1, other);
        // The crowd's first job may not have started yet, so zero is allowed as well as one. The
        // check must come before the event is set, which lets the rest through.
        Assert.True(Volatile.Read(ref started) <= 1);
        held.Set();
        await Task.WhenAll(crowd);
        Assert.Equal(20, started);
    }
}
