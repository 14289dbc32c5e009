using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Creates a guest account with the credentials that the device made. Repeating a join succeeds again.</summary>
internal sealed class JoinHandler : RequestHandler<UserJoinRequestMessage, UserJoinResultMessage>
{
    public override bool NeedsSession => false;

    // The hash of a new account's password, or the check of the password of the account that the id names.
    protected override async Task<object?> PrepareAsync(
        UserJoinRequestMessage request,
        ServerContext server,
        string peer
    )
    {
        if (!Credentials.IsWellFormed(request.Id) || !Credentials.IsWellFormed(request.Password))
            return null;
        if (await PasswordCheck.PrepareAsync(server, peer, request.Id, request.Password) is { } check)
            return check;
        return new NewPassword(
            await server.Credentials.OffTurnAsync(peer, () => server.Credentials.Hash(request.Password!))
        );
    }

    protected override UserJoinResultMessage Handle(UserJoinRequestMessage request, RequestContext context)
    {
        if (!Credentials.IsWellFormed(request.Id) || !Credentials.IsWellFormed(request.Password))
            throw Refuse(RequestErrorType.kInvalidRequestMessage, "The id or the password is empty or too long.");

        if (context.Accounts.FindByLoginId(request.Id!) is { } existing)
        {
            if (context.Server.Credentials.Guard.IsLocked(existing.Uid, context.Now))
                throw Refuse(PasswordGuard.Refusal, "Too many wrong passwords in a row.");
            // The same join again, after its reply was lost, is no duplicate.
            if (PasswordCheck.Matches(context, existing.Uid, [existing.PasswordHash], request.Password!))
                return new UserJoinResultMessage();
            throw Refuse(RequestErrorType.kUserDuplicateID);
        }

        var hash = context.Prepared is NewPassword made
            ? made.Hash
            : context.Server.Credentials.Hash(request.Password!);
        NewAccount.Create(context, request.Id!, hash);
        return new UserJoinResultMessage();
    }

    private sealed record NewPassword(string Hash);
}
