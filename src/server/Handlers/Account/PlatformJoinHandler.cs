using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Binds the player's account to a platform user. A user bound to another account moves over only when the player
/// chose to overwrite, and only with that user's token.
/// </summary>
internal sealed class PlatformJoinHandler : RequestHandler<PlatformJoinRequestMessage, PlatformJoinResultMessage>
{
    protected override PlatformJoinResultMessage Handle(PlatformJoinRequestMessage request, RequestContext context)
    {
        var identity = PlatformIdentity.Read(request.PlatformInfo);
        var links = new PlatformLinks(context.Database);
        var bound = identity.BoundAccount(links);
        if (bound == context.Uid)
            return new PlatformJoinResultMessage();
        if (bound is not null && !request.IsOverwrite)
            throw Refuse(RequestErrorType.kPlatformAlreadyJoined);

        links.Bind(identity.Platform, identity.Id, identity.Token, context.Uid);
        context.State.Platform = identity.Platform;
        return new PlatformJoinResultMessage();
    }
}
