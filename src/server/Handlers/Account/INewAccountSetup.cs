using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Gives a new account what one subject starts it with. Every implementation runs at each join.</summary>
internal interface INewAccountSetup
{
    void Setup(PlayerState state, RequestContext context);
}
