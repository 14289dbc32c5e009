using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>
/// The base of the friend requests. The friend screens show their own popup for a fault of the database and nothing
/// for the general code, so a fault answers theirs.
/// </summary>
internal abstract class FriendRequestHandler<TRequest, TResult> : RequestHandler<TRequest, TResult>
    where TRequest : class, IMessage, new()
    where TResult : class, IMessage
{
    public override RequestErrorType StorageFault => RequestErrorType.kFriendsDBError;
}
