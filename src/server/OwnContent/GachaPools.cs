using VQCore.Data;

namespace Mellowtail.Server.OwnContent;

/// <summary>The costumes in each box of the gacha stock table, by grade.</summary>
public sealed record GachaPools(IReadOnlyDictionary<int, IReadOnlyDictionary<int, IReadOnlyList<int>>> ByStock)
{
    /// <summary>The costumes of one grade of a box; none for a grade or box that has no list.</summary>
    public IReadOnlyList<int> Costumes(int stockId, int grade) =>
        ByStock.TryGetValue(stockId, out var grades) && grades.TryGetValue(grade, out var costumes) ? costumes : [];

    public static GachaPools Read(PList file) =>
        new(file.ToRows((_, box) => box.ById((_, grade) => box.GetList<int>(grade))));
}
