using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Costumes;

/// <summary>Raises a costume one level for the copies and the gold that its current level's row asks.</summary>
internal sealed class CostumeEnhanceHandler : RequestHandler<CostumeEnhanceRequest, CostumeEnhanceResult>
{
    protected override CostumeEnhanceResult Handle(CostumeEnhanceRequest request, RequestContext context)
    {
        var costumes = context.Tables.CostumeDataStorage;
        var owned =
            context.State.Costumes.Find(c => c.CostumeID == request.CostumeID)
            ?? throw Refuse(RequestErrorType.kCostumeNotExists);

        // The top level is the number of level rows, and its own row is never paid.
        if (owned.Level >= costumes.CostumeLevelDataDict.Count)
            throw Refuse(RequestErrorType.kCostumeLevelMax);
        var cost = costumes.GetLevelData(owned.Level) ?? throw Refuse(RequestErrorType.kCostumeDataNotExists);
        if (owned.Count < cost.cost_cloth)
            throw Refuse(RequestErrorType.kCostumeNotEnough);

        context.Pay(cost.cost_coin);
        owned.Count -= cost.cost_cloth;
        owned.Level++;
        return new CostumeEnhanceResult();
    }
}
