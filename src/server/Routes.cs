using System.Text;
using Mellowtail.Server.Documents;
using Mellowtail.Server.Pipeline;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using VQProtocol;

namespace Mellowtail.Server;

/// <summary>Sends each HTTP request to what answers it. A fault never reaches the client as a 500.</summary>
internal sealed class Routes(ServerContext server)
{
    /// <summary>Where the game posts its requests.</summary>
    public const string RequestPath = "/request";

    private readonly RequestPipeline m_pipeline = new(server);

    public async Task HandleAsync(HttpContext http)
    {
        try
        {
            await RouteAsync(http);
        }
        catch (BadHttpRequestException e)
        {
            if (!http.Response.HasStarted)
                http.Response.StatusCode = e.StatusCode;
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // The client went away.
        }
        catch (Exception e)
        {
            server.Warn($"{http.Request.Method} {http.Request.Path} failed: {e}");
            if (!http.Response.HasStarted)
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
    }

    private async Task RouteAsync(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (path == RequestPath)
        {
            if (!HttpMethods.IsPost(http.Request.Method))
            {
                http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
                return;
            }
            await PostRequestAsync(http);
            return;
        }
        if (!HttpMethods.IsGet(http.Request.Method) && !HttpMethods.IsHead(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        // Every address is fetched with a random "?p=" against caches; the query means nothing here.
        var (body, type) = path switch
        {
            StatusDocument.Path => (StatusDocument.Write(server, Root(http)), "application/xml"),
            NoticeDocument.Path => (server.Notices.Write(Root(http)), "application/xml"),
            _ when Pages.Find(path) is { } page => (Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8"),
            _ => (server.Bundles.Find(path) ?? server.Notices.FindBanner(path), "application/octet-stream"),
        };
        if (body is null)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        http.Response.ContentType = type;
        http.Response.ContentLength = body.Length;
        if (HttpMethods.IsGet(http.Request.Method))
            await http.Response.Body.WriteAsync(body, http.RequestAborted);
    }

    /// <summary>
    /// This server's root as the client reached it, so that the addresses in its documents work from wherever the
    /// client is; a request without a host gets the listening address.
    /// </summary>
    private Uri Root(HttpContext http) =>
        http.Request.Host.HasValue
        && Uri.TryCreate($"{http.Request.Scheme}://{http.Request.Host.Value}/", UriKind.Absolute, out var root)
            ? root
            : server.Address;

    private async Task PostRequestAsync(HttpContext http)
    {
        using var reader = new StreamReader(http.Request.Body);
        var body = await reader.ReadToEndAsync(http.RequestAborted);
        var form = QueryHelpers.ParseQuery(body);
        if (!form.TryGetValue(RequestPacket.FormField, out var field) || field.Count != 1)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        var reply = await m_pipeline.ProcessAsync(field[0] ?? "", http.Connection.RemoteIpAddress?.ToString() ?? "");
        http.Response.ContentType = "text/plain";
        await http.Response.WriteAsync(reply);
    }
}
