using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Buys a furniture item for gold, or puts an owned one in its group instead of what stands there.</summary>
internal sealed class HousingHandler : RequestHandler<HousingRequest, HousingResult>
{
    /// <summary>The rows that the furniture panel offers.</summary>
    private const int ChoiceType = 1;

    protected override HousingResult Handle(HousingRequest request, RequestContext context)
    {
        var state = context.State;
        var wanted = request.Housing ?? throw Refuse(RequestErrorType.kHousingInvalid);
        var row =
            context.Tables.HousingDataStorage.GetHousingData(wanted.HousingID)
            ?? throw Refuse(RequestErrorType.kHousingDataNotExists);
        if (row.groupID != wanted.HousingGroupID || row.type != ChoiceType)
            throw Refuse(RequestErrorType.kHousingInvalid);

        // The panel only changes a group that a quest has already furnished.
        var group =
            state.HousingGroups.Find(g => g.HousingGroupID == row.groupID)
            ?? throw Refuse(RequestErrorType.kHousingNotExists);
        if (request.IsGold)
        {
            if (state.OwnedHousing.Contains(row.id))
                throw Refuse(RequestErrorType.kHousingAlreadyHave);
            if (row.howToGet != 0)
                throw Refuse(RequestErrorType.kHousingCantBuy);
            context.Pay(row.cost);
            state.Own(row.id);
        }
        else if (!state.OwnedHousing.Contains(row.id))
        {
            throw Refuse(RequestErrorType.kHousingNotExists);
        }

        group.HousingID = row.id;
        return new HousingResult();
    }
}
