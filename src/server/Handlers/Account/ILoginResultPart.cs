using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Writes one subject's fields of the login result, and brings that subject's state up to date first where time
/// changes it. Every implementation runs at each login, after the account's own fields are written.
/// </summary>
internal interface ILoginResultPart
{
    void Fill(UserLoginResultMessage result, RequestContext context);
}
