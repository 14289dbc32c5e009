/*
 * Finds the account bound to the request's platform identity and copies a few fields of its stored
 * state into the reply, without changing that state.
 */
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Says whether a platform user has an account here, and shows its progress before a take-over.</summary>
internal sealed class PlatformCheckHandler : RequestHandler<PlatformCheckRequestMessage, PlatformCheckResultMessage>
{
    public override bool NeedsSession => false;

    protected override PlatformCheckResultMessage Handle(PlatformCheckRequestMessage request, RequestContext context)
    {
        var identity = PlatformIdentity.Read(request.PlatformInfo);
        // An unbound identity gives null and a plain "no", but a bound one whose token differs
        // throws kPlatformInvalidAuth, so progress is shown only for a matching token.
        if (identity.BoundAccount(new PlatformLinks(context.Database)) is not { } uid)
            return new PlatformCheckResultMessage { IsExists = false };

        var state = context.Accounts.LoadState(uid);
        return new PlatformCheckResultMessage
        {
            IsExists = true,
            LastStage = state.LastClearStage,
            Gold = state.Gold,
            Nickname = state.Nickname,
        };
    }
}
