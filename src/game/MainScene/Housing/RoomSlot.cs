using VQCore.Data;

namespace Mellowtail.MainScene;

/// <summary>A place on the room's floor where a visiting pet may stand.</summary>
/// <param name="Place">Where its feet are.</param>
public sealed record RoomSlot(Vector2 Place, bool ForDog, bool ForCat)
{
    internal static RoomSlot Read(PList slot)
    {
        var pets = slot.ContainsKey("pets") ? slot.GetString("pets") : "any";
        return new(
            RoomGroup.ReadPoint(slot.GetList<object>("at")),
            pets is "any" or "dogs" ? true
                : pets is "cats" ? false
                : throw Unknown(),
            pets is "any" or "cats" ? true
                : pets is "dogs" ? false
                : throw Unknown()
        );

        static FormatException Unknown() => new("\"pets\" is \"any\", \"dogs\" or \"cats\".");
    }
}
