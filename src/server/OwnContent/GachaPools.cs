using VQCore.Data;

namespace Mellowtail.Server.OwnContent;

/// <summary>
/// The costumes of each kind of box, by grade. Boxes of the gacha stock table name their kind in "gachaID", so that a
/// box that comes back each season draws from the same costumes.
/// </summary>
public sealed record GachaPools(IReadOnlyDictionary<int, IReadOnlyDictionary<int, IReadOnlyList<int>>> ByGacha)
{
    /// <summary>The costumes of one grade of a kind of box; none for a grade or kind that has no list.</summary>
    public IReadOnlyList<int> Costumes(int gachaId, int grade) =>
        ByGacha.TryGetValue(gachaId, out var grades) && grades.TryGetValue(grade, out var costumes) ? costumes : [];

    public static GachaPools Read(PList file) =>
        new(file.ToRows((_, box) => box.ById((_, grade) => box.GetList<int>(grade))));
}
