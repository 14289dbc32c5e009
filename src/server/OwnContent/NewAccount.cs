using VQCore.Data;

namespace Mellowtail.Server.OwnContent;

/// <summary>What a new account starts with.</summary>
/// <param name="Items">Item id to count, in file order. Every item is listed, even at 0.</param>
/// <param name="Costumes">Costumes owned from the start, one copy each at level 1.</param>
public sealed record NewAccount(
    int Gold,
    int Star,
    int Lives,
    int Character,
    int ProfileImage,
    IReadOnlyDictionary<int, int> Items,
    IReadOnlyList<int> Costumes
)
{
    public static NewAccount Read(PList file) =>
        new(
            file.GetInt("gold"),
            file.GetInt("star"),
            file.GetInt("lives"),
            file.GetInt("character"),
            file.GetInt("profileImage"),
            file.GetDict("items").ById((_, key) => file.GetDict("items").GetInt(key)),
            file.GetList<int>("costumes")
        );
}
