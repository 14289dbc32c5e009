using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The costume skills of the stage in play.</summary>
public sealed partial class SkillManager : TMonoSingleton<SkillManager>
{
    public SkillData? CurrentActiveSkillData { get; set; }

    /// <summary>
    /// The gauge: the pieces of the active skill's colour that have been collected since it last played.
    /// </summary>
    public int CurrentNormalBlockCount { get; private set; }

    public void AddNormalBlock(Tile destroyedBlock) => AddNormalBlock(destroyedBlock.TileColor);

    public void AddNormalBlock(TileColor destroyedColor)
    {
        if (CurrentActiveSkillData?.collectBlockColor == (int)destroyedColor)
            CurrentNormalBlockCount++;
    }

    /// <summary>Whether the last check played the active skill.</summary>
    public bool LastSkillActivated { get; private set; }

    public IEnumerator<Wait> CheckActiveSkill() => throw new NotImplementedException();
}
