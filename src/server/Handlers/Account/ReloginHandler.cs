using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Gives a new session to a game whose session the server does not know. The last session key that it names may
/// already be replaced, by this same request's earlier copy, so only the id and the password count. The game sends
/// again, as the first request of the new session, the request that met the unknown session, which is the one before
/// the relogin in the session that the envelope carries; when that session is the account's, the new one remembers
/// it, so that a copy of a request that ran there is answered with its stored reply instead of running twice.
/// </summary>
internal sealed class ReloginHandler : RequestHandler<UserReloginRequestMessage, UserReloginResultMessage>
{
    public override bool NeedsSession => false;

    protected override Task<object?> PrepareAsync(
        UserReloginRequestMessage request,
        ServerContext server,
        string peer
    ) => PasswordCheck.PrepareAsync(server, peer, request.ID, request.Password);

    protected override UserReloginResultMessage Handle(UserReloginRequestMessage request, RequestContext context)
    {
        var uid = LoginHandler.Authenticate(context, request.ID, request.Password);
        var sessions = new Sessions(context.Database);
        var carried = RequestPipeline.ReadSession(context.Envelope.AuthInfo);
        var replaced = carried is null ? null : sessions.Find(carried.SessionKey!);
        if (replaced is null || replaced.Uid != uid)
            return new UserReloginResultMessage { SessionKey = sessions.Create(uid) };
        return new UserReloginResultMessage { SessionKey = sessions.Create(uid, replaced, carried!.RequestNum - 1) };
    }
}
