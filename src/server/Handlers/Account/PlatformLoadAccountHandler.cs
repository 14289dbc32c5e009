using System.Security.Cryptography;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Hands the account bound to a platform user to a device that proves that user: its id and a password made for
/// this device alone. Asking again makes another.
/// </summary>
internal sealed class PlatformLoadAccountHandler
    : RequestHandler<PlatformLoadAccountRequestMessage, PlatformLoadAccountResultMessage>
{
    public override bool NeedsSession => false;

    protected override PlatformLoadAccountResultMessage Handle(
        PlatformLoadAccountRequestMessage request,
        RequestContext context
    )
    {
        var identity = PlatformIdentity.Read(request.PlatformInfo);
        var uid =
            identity.BoundAccount(new PlatformLinks(context.Database))
            ?? throw Refuse(RequestErrorType.kPlatformBaseUserNotFind);

        var password = HttpBinaryEncodingUtility.ToBase64UrlString(RandomNumberGenerator.GetBytes(24));
        context.Accounts.AddPasswordHash(uid, context.Server.Credentials.Hash(password));
        return new PlatformLoadAccountResultMessage { ID = context.Accounts.LoginId(uid), Password = password };
    }
}
