using Mellowtail.Content;
using Mellowtail.Stages;
using VQProtocol;

namespace Mellowtail.Server;

/// <summary>The stages that this content holds, by number, with the moves that each one starts with.</summary>
internal sealed class StageCatalog(ContentFolder content)
{
    private readonly Dictionary<int, int> m_normal = Moves(new StageSource(content).Normal);
    private readonly Dictionary<int, int> m_jigsaw = Moves(new StageSource(content).Jigsaw);

    /// <summary>The number of normal stages, which is also the release's last stage.</summary>
    public int NormalCount => m_normal.Count;

    public bool IsNormal(int number) => m_normal.ContainsKey(number);

    /// <summary>
    /// The moves that a play of the stage starts with, before anything adds to them; none for a stage that this
    /// content lacks. An end-contents play takes a normal stage, with at most as many moves.
    /// </summary>
    public int? MoveLimit(PlayType playType, int number) =>
        (playType == PlayType.KJigsaw ? m_jigsaw : m_normal).TryGetValue(number, out var moves) ? moves : null;

    private static Dictionary<int, int> Moves(StageList list) =>
        list.Load().StageSpecList.ToDictionary(stage => stage.Number, stage => stage.MoveLimit);
}
