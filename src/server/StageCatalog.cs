using Mellowtail.Content;
using Mellowtail.Stages;

namespace Mellowtail.Server;

/// <summary>The stages that this content holds, by number.</summary>
internal sealed class StageCatalog(ContentFolder content)
{
    private readonly HashSet<int> m_normal =
    [
        .. new StageSource(content).Normal.Load().StageSpecList.Select(s => s.Number),
    ];

    /// <summary>The number of normal stages, which is also the release's last stage.</summary>
    public int NormalCount => m_normal.Count;

    public bool IsNormal(int number) => m_normal.Contains(number);
}
