namespace VQCore.Logic;

/// <summary>What a costume skill does.</summary>
public enum SkillType
{
    None = 0,
    IncreaseMoves = 1,
    CreatePowerBlock = 2,
    IncreaseCoinPercent = 3,
    IncreaseCoinMultiple = 4,
}
