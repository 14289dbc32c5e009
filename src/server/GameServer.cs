using System.Net;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Mellowtail.Server;

/// <summary>The game's server: the status document, the bundles, the notices and pages, and the game requests.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>The largest request body that is read. An honest request is a few kilobytes.</summary>
    internal const int MaxBodyBytes = 256 * 1024;

    private readonly WebApplication m_app;
    private readonly ServerContext m_context;

    private GameServer(WebApplication app, ServerContext context, Uri address)
    {
        m_app = app;
        m_context = context;
        Address = address;
    }

    /// <summary>The root of everything served, with a closing "/".</summary>
    public Uri Address { get; }

    /// <summary>Opens the database, loads the content and listens.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var context = ServerContext.Open(options);
        try
        {
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            builder.WebHost.UseKestrelCore();
            builder.WebHost.ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen(options.LoopbackOnly ? IPAddress.Loopback : IPAddress.Any, options.Port);
            });
            var app = builder.Build();
            var routes = new Routes(context);
            app.Run(routes.HandleAsync);
            await app.StartAsync();

            var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
            var port = new Uri(bound.Addresses.First()).Port;
            var address = new Uri($"http://127.0.0.1:{port}/");
            context.Address = address;
            return new GameServer(app, context, address);
        }
        catch
        {
            context.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await m_app.StopAsync();
        await m_app.DisposeAsync();
        m_context.Dispose();
    }
}
