/*
 * Loads the server's content on first use and keeps it under its ServerContext in a weak table, so
 * the entry does not keep a discarded server alive.
 */
using System.Runtime.CompilerServices;
using Mellowtail.Server.Pipeline;

namespace Mellowtail.Server.OwnContent;

/// <summary>Reads the server's own content once for each running server.</summary>
internal static class ServerContentCache
{
    private static readonly ConditionalWeakTable<ServerContext, ServerContent> s_loaded = [];

    public static ServerContent ServerData(this RequestContext context) => context.Server.ServerData();

    public static ServerContent ServerData(this ServerContext server) =>
        s_loaded.GetValue(server, loaded => ServerContent.Load(loaded.Content));
}
