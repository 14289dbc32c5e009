using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Makes an account: its ids, its credentials and the state that a new player starts with.</summary>
internal static class NewAccount
{
    private const string CsidLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CsidLength = 8;

    private static readonly List<INewAccountSetup> s_setups = HandlerRegistry.Instances<INewAccountSetup>();

    /// <summary>Creates the account, with the hash of its password, and gives its uid.</summary>
    public static string Create(RequestContext context, string loginId, string passwordHash)
    {
        var uid = Guid.NewGuid().ToString("N");
        var constants = context.Constants;
        var state = new PlayerState
        {
            JoinDate = context.Now,
            Life = new() { Value = constants.MaxLife, LastRefreshTime = context.Now },
            JigsawTickets = new() { LastCheckTime = context.Now, Count = constants.JigsawEventDailyTicket },
            JigsawGoldTickets = new() { LastCheckTime = context.Now, Count = constants.JigsawEventGoldTicket },
        };
        foreach (var setup in s_setups)
            setup.Setup(state, context);

        context.Accounts.Create(uid, loginId, passwordHash, MakeCsid(context), context.Now, state);
        return uid;
    }

    /// <summary>A public id that is short enough to type, and unique.</summary>
    private static string MakeCsid(RequestContext context)
    {
        while (true)
        {
            var csid = string.Create(
                CsidLength,
                context.Random,
                static (span, random) =>
                {
                    for (var i = 0; i < span.Length; i++)
                        span[i] = CsidLetters[random.Next(CsidLetters.Length)];
                }
            );
            if (context.Accounts.FindByCsid(csid) is null)
                return csid;
        }
    }
}
