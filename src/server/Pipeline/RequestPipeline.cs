using System.Security.Cryptography;
using Mellowtail.Server.Storage;
using Microsoft.Data.Sqlite;
using ProtoBuf;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Pipeline;

/// <summary>
/// Turns the posted text of one request envelope into the text of its reply. Each request runs alone, in one
/// transaction that holds its state change, its session's counter and its stored reply; the reply is returned only
/// once that has been committed. A fault never escapes: it becomes an error code.
/// </summary>
internal sealed class RequestPipeline(ServerContext server)
{
    private readonly Sessions m_sessions = new(server.Database);
    private readonly Replies m_replies = new(server.Database);

    /// <param name="peer">The address that the request came from: one address's password work waits behind its own.</param>
    public async Task<string> ProcessAsync(string text, string peer)
    {
        if (!TryDecode(text, out var envelope, out var handler, out var request, out var session, out var refusal))
            return Error(refusal);

        object? prepared = null;
        try
        {
            prepared = await handler.PrepareAsync(request, server, peer);
        }
        // A request outside a session that is refused before its turn needs no turn: nothing is stored for it.
        catch (RequestRefusal early) when (!handler.NeedsSession)
        {
            return Error(early.Code);
        }
        catch (Exception e)
        {
            // Only a head start: the request's turn meets the same fault and answers it.
            server.Warn($"Preparing {envelope.RequestMessage!.MessageType} failed: {e.Message}");
        }

        await server.Database.WriteLock.WaitAsync();
        try
        {
            return Run(envelope, handler, request, session, prepared);
        }
        finally
        {
            server.Database.WriteLock.Release();
        }
    }

    private bool TryDecode(
        string text,
        out RequestPacket envelope,
        out IRequestHandler handler,
        out object request,
        out AuthenticationSessionInfo? session,
        out RequestErrorType refusal
    )
    {
        (envelope, handler, request, session, refusal) = (null!, null!, null!, null, RequestErrorType.kNoError);
        try
        {
            envelope = ProtobufUtility.Deserialize<RequestPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(text))!;
        }
        catch (Exception e) when (e is FormatException or ProtoException)
        {
            refusal = RequestErrorType.kInvalidRequsetPacket;
            return false;
        }
        if (envelope.RequestMessage is not { } message)
        {
            refusal = RequestErrorType.kInvalidRequsetPacket;
            return false;
        }
        if (server.Handlers.Find(message.MessageType) is not { } found)
        {
            refusal = RequestErrorType.kRequestProcessorNotExists;
            return false;
        }
        handler = found;
        try
        {
            request = handler.Decode(message.Payload ?? []);
        }
        catch (ProtoException)
        {
            refusal = RequestErrorType.kInvalidRequestMessage;
            return false;
        }
        if (!handler.NeedsSession)
            return true;

        session = ReadSession(envelope.AuthInfo);
        if (session is null)
        {
            refusal = RequestErrorType.kInvalidAuthData;
            return false;
        }
        return true;
    }

    /// <summary>The session record that an envelope carries, if it is well formed.</summary>
    internal static AuthenticationSessionInfo? ReadSession(AuthenticationInfo? auth)
    {
        if (auth is not { AuthType: AuthenticaionType.kSession, Payload: { } payload })
            return null;
        try
        {
            var session = ProtobufUtility.Deserialize<AuthenticationSessionInfo>(payload);
            return session is { UID: { Length: > 0 }, SessionKey: { Length: > 0 } } ? session : null;
        }
        catch (ProtoException)
        {
            return null;
        }
    }

    private string Run(
        RequestPacket envelope,
        IRequestHandler handler,
        object request,
        AuthenticationSessionInfo? auth,
        object? prepared
    )
    {
        var database = server.Database;
        var type = envelope.RequestMessage!.MessageType;
        database.Execute("BEGIN IMMEDIATE");
        try
        {
            string reply;
            if (auth is null)
                reply = Execute(new RequestContext(server, envelope, null, prepared), handler, request);
            else
            {
                var session = m_sessions.Find(auth.SessionKey!);
                if (session is null || session.Uid != auth.UID)
                    return Abandon(RequestErrorType.kSessionNotExists);
                if (m_sessions.IsReplaced(session))
                    return Abandon(RequestErrorType.kSessionKeyInvalid);
                if (m_replies.Find(session.Id, auth.RequestNum, type) is { } stored)
                {
                    database.Execute("ROLLBACK");
                    return stored;
                }
                // An older copy of a request that was overtaken: it may already have run, so it never runs now.
                if (auth.RequestNum <= session.LastNum)
                    return Abandon(RequestErrorType.kUnknownLogicError);

                var digest = SHA256.HashData(envelope.RequestMessage.Payload ?? []);
                reply =
                    RanBeforeRelogin(session, auth.RequestNum, type, digest)
                    ?? Execute(new RequestContext(server, envelope, session.Uid, prepared), handler, request);
                m_replies.Store(session.Uid, session.Id, auth.RequestNum, type, digest, reply);
                m_sessions.SetLastNum(session, auth.RequestNum);
            }
            database.Execute("COMMIT");
            return reply;
        }
        catch (SqliteException e)
        {
            server.Warn($"The database failed on {type}: {e.Message}");
            return Abandon(handler.StorageFault);
        }
        catch (Exception e)
        {
            server.Warn($"{type} failed: {e}");
            return Abandon(RequestErrorType.kUnknownLogicError);
        }
    }

    /// <summary>
    /// The reply that the replaced session gave, when this is the first request of a session that a relogin made and
    /// the same request already ran in the session that the relogin replaced: its reply was lost, and the game renewed
    /// its session before it tried again.
    /// </summary>
    private string? RanBeforeRelogin(Sessions.Session session, int requestNum, MessageType type, byte[] digest) =>
        requestNum == 1 && session.CarriedFrom is { } replaced
            ? m_replies.FindSame(replaced, session.CarriedNum, type, digest)
            : null;

    /// <summary>Runs the handler, and keeps what it changed only when it succeeds.</summary>
    private static string Execute(RequestContext context, IRequestHandler handler, object request)
    {
        try
        {
            IMessage? result = null;
            context.Database.Undoable(() =>
            {
                result = handler.Execute(request, context);
                context.Save();
            });
            return Success(result!);
        }
        catch (RequestRefusal refusal)
        {
            return Error(refusal.Code);
        }
    }

    private string Abandon(RequestErrorType code)
    {
        try
        {
            server.Database.Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // No transaction is left open when the failure ended it already.
        }
        return Error(code);
    }

    public static string Success(IMessage result) =>
        Encode(
            new ResultPacket
            {
                IsSuccess = true,
                ErrorType = RequestErrorType.kNoError,
                ResultMessage = MessagePacket.PackMessage(result),
            }
        );

    public static string Error(RequestErrorType code) => Encode(new ResultPacket { ErrorType = code });

    private static string Encode(ResultPacket packet) => HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode());
}
