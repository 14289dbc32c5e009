/*
 * Looks the requested id up in the character table, then stores it in the player's state, from
 * which the login result reads it.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Costumes;

/// <summary>Chooses the pet that plays.</summary>
internal sealed class CharacterChangeHandler : RequestHandler<CharacterChangeRequest, CharacterChangeResult>
{
    protected override CharacterChangeResult Handle(CharacterChangeRequest request, RequestContext context)
    {
        // Checked before the write, so a refusal keeps the earlier choice.
        if (context.Tables.CharacterDataStorage.GetCharacterData(request.CharacterID) is null)
            throw Refuse(RequestErrorType.kInvalidRequestMessage, "There is no such pet.");
        context.State.CurrentCharacter = request.CharacterID;
        return new CharacterChangeResult();
    }
}
