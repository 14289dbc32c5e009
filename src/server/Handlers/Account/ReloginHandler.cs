using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Gives a new session to a game whose session the server does not know. The last session key that it names may
/// already be replaced, by this same request's earlier copy, so only the id and the password count.
/// </summary>
internal sealed class ReloginHandler : RequestHandler<UserReloginRequestMessage, UserReloginResultMessage>
{
    public override bool NeedsSession => false;

    protected override void Prepare(UserReloginRequestMessage request, ServerContext server) =>
        LoginHandler.PrepareCheck(server, request.ID, request.Password);

    protected override UserReloginResultMessage Handle(UserReloginRequestMessage request, RequestContext context)
    {
        var uid = LoginHandler.Authenticate(context, request.ID, request.Password);
        return new UserReloginResultMessage { SessionKey = new Sessions(context.Database).Create(uid) };
    }
}
