using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Creates a guest account with the credentials that the device made. Repeating a join succeeds again.</summary>
internal sealed class JoinHandler : RequestHandler<UserJoinRequestMessage, UserJoinResultMessage>
{
    public override bool NeedsSession => false;

    protected override void Prepare(UserJoinRequestMessage request, ServerContext server)
    {
        if (!Credentials.IsWellFormed(request.Id) || !Credentials.IsWellFormed(request.Password))
            return;
        using var reader = server.Database.OpenReader();
        if (new Accounts(reader).FindByLoginId(request.Id!) is { } existing)
            server.Credentials.Verify(existing.PasswordHash, request.Password!);
        else
            server.Credentials.Prepare(request.Password!);
    }

    protected override UserJoinResultMessage Handle(UserJoinRequestMessage request, RequestContext context)
    {
        if (!Credentials.IsWellFormed(request.Id) || !Credentials.IsWellFormed(request.Password))
            throw Refuse(RequestErrorType.kInvalidRequestMessage, "The id or the password is empty or too long.");

        if (context.Accounts.FindByLoginId(request.Id!) is { } existing)
        {
            // The same join again, after its reply was lost, is no duplicate.
            if (context.Server.Credentials.Verify(existing.PasswordHash, request.Password!))
                return new UserJoinResultMessage();
            throw Refuse(RequestErrorType.kUserDuplicateID);
        }

        NewAccount.Create(context, request.Id!, request.Password!);
        return new UserJoinResultMessage();
    }
}
