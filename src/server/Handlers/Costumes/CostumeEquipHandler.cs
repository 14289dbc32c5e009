/*
 * Finds the costume's table row and the player's own entry for it, then either clears its equipped
 * flag or clears the flags that conflict before setting it.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Costumes;

/// <summary>
/// Puts an owned costume on its pet, or takes it off. A pet wears one costume of each part, and a one-piece alone.
/// </summary>
internal sealed class CostumeEquipHandler : RequestHandler<CostumeEquipRequest, CostumeEquipResult>
{
    protected override CostumeEquipResult Handle(CostumeEquipRequest request, RequestContext context)
    {
        var costumes = context.Tables.CostumeDataStorage;
        var row = costumes.GetCostumeData(request.CostumeID) ?? throw Refuse(RequestErrorType.kCostumeDataNotExists);
        var owned =
            context.State.Costumes.Find(c => c.CostumeID == row.ID) ?? throw Refuse(RequestErrorType.kCostumeNotExists);
        if (request.IsUnequip)
        {
            owned.IsEquip = false;
            return new CostumeEquipResult();
        }

        foreach (var worn in context.State.Costumes.Where(c => c.IsEquip))
        {
            // Worn costumes of another pet, or with no table row, keep their flag.
            if (costumes.GetCostumeData(worn.CostumeID) is not { } wornRow || wornRow.char_id != row.char_id)
                continue;
            // A one-piece conflicts both ways: putting one on clears all this pet wears, and
            // putting on another part clears a worn one-piece too.
            if (
                row.parts == CostumePartsType.Onepiece
                || wornRow.parts == CostumePartsType.Onepiece
                || wornRow.parts == row.parts
            )
                worn.IsEquip = false;
        }
        // Set after the loop, which clears this costume as well when it is already worn, since its
        // part equals itself.
        owned.IsEquip = true;
        return new CostumeEquipResult();
    }
}
