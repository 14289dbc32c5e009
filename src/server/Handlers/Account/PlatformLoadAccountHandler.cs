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

    // The device's new password and its slow hash are made before the turn, like every other password work.
    protected override async Task<object?> PrepareAsync(
        PlatformLoadAccountRequestMessage request,
        ServerContext server,
        string peer
    )
    {
        var password = HttpBinaryEncodingUtility.ToBase64UrlString(RandomNumberGenerator.GetBytes(24));
        return new DevicePassword(
            password,
            await server.Credentials.OffTurnAsync(peer, () => server.Credentials.Hash(password))
        );
    }

    protected override PlatformLoadAccountResultMessage Handle(
        PlatformLoadAccountRequestMessage request,
        RequestContext context
    )
    {
        var identity = PlatformIdentity.Read(request.PlatformInfo);
        var uid =
            identity.BoundAccount(new PlatformLinks(context.Database))
            ?? throw Refuse(RequestErrorType.kPlatformBaseUserNotFind);

        var (password, hash) = (DevicePassword)context.Prepared!;
        context.Accounts.AddPasswordHash(uid, hash);
        return new PlatformLoadAccountResultMessage { ID = context.Accounts.LoginId(uid), Password = password };
    }

    private sealed record DevicePassword(string Password, string Hash);
}
