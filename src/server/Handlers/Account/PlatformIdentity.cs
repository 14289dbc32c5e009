using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using ProtoBuf;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>A platform user and the token that proves it, read from a request's platform record.</summary>
internal sealed record PlatformIdentity(PlatformType Platform, string Id, string Token)
{
    /// <exception cref="RequestRefusal">The record names no platform user, or no token.</exception>
    public static PlatformIdentity Read(PlatformInfo? info)
    {
        try
        {
            var (id, token) = info?.PlatformType switch
            {
                PlatformType.kGoogle => Decode<GoogleInfo, (string?, string?)>(info, g => (g.GoogleID, g.AccessToken)),
                PlatformType.kFacebook => Decode<FacebookInfo, (string?, string?)>(info, f => (f.FBID, f.AccessToken)),
                PlatformType.kApple => Decode<AppleInfo, (string?, string?)>(info, a => (a.PlayerID, a.JWT)),
                _ => throw new RequestRefusal(RequestErrorType.kPlatformInvalidType),
            };
            if (!Credentials.IsWellFormed(id) || string.IsNullOrEmpty(token) || token.Length > 4096)
                throw new RequestRefusal(RequestErrorType.kPlatformInvalidData);
            return new PlatformIdentity(info.PlatformType, id!, token);
        }
        catch (ProtoException)
        {
            throw new RequestRefusal(RequestErrorType.kPlatformInvalidData);
        }
    }

    /// <summary>The account that this identity is bound to, when its token matches the bound one.</summary>
    /// <exception cref="RequestRefusal">The identity is bound with another token.</exception>
    public string? BoundAccount(PlatformLinks links)
    {
        if (links.Find(Platform, Id) is not { } link)
            return null;
        if (!PlatformLinks.HasToken(link, Token))
            throw new RequestRefusal(RequestErrorType.kPlatformInvalidAuth);
        return link.Uid;
    }

    private static TResult Decode<TRecord, TResult>(PlatformInfo info, Func<TRecord, TResult> read)
        where TRecord : class, new() =>
        read(
            ProtobufUtility.Deserialize<TRecord>(info.Payload)
                ?? throw new RequestRefusal(RequestErrorType.kPlatformInvalidData)
        );
}
