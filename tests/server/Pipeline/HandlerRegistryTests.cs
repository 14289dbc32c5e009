/*
 * Compares the message types for which handlers are discovered with a fixed list of the requests
 * that the game sends.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Tests.Pipeline;

public class HandlerRegistryTests
{
    /// <summary>Every request that the game sends, and no other.</summary>
    private static readonly int[] s_sent =
    [
        101,
        103,
        105,
        107,
        505,
        513,
        523,
        301,
        303,
        305,
        607,
        609,
        803,
        1301,
        1401,
        1501,
        1803,
        2001,
        110001,
        120001,
        1701,
        1703,
        1705,
        1801,
        1601,
        1603,
        1605,
        1607,
        1609,
        1611,
        1613,
        1615,
        1617,
        1901,
        1903,
        2101,
        2105,
        2201,
        2301,
    ];

    /// <summary>
    /// Both sides are sorted, so the order of the list is free, but a missing or extra number
    /// fails. Adding or removing a handler therefore means changing the list too.
    /// </summary>
    [Fact]
    public void EveryRequestThatTheGameSendsHasOneHandler() =>
        Assert.Equal(s_sent.Order(), HandlerRegistry.Discover().Types.Select(type => (int)type).Order());
}
