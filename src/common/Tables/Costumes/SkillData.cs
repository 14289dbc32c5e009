using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A skill that a costume carries. Its level is that of the costume.</summary>
public sealed class SkillData(int rowId, PList row)
{
    public int ID { get; } = rowId;
    public SkillType skillType { get; } = (SkillType)row.GetInt("skillType");

    /// <summary>A passive skill fires by chance as the stage starts; an active one is charged by matching.</summary>
    public bool isPassive { get; } = row.GetFlag("isPassive");

    /// <summary>The tile colour that charges an active skill.</summary>
    public int collectBlockColor { get; } = row.GetInt("collectBlockColor");

    /// <summary>The tile type that a power-block skill makes.</summary>
    public int createBlockType { get; } = row.GetInt("createBlockType");

    /// <summary>By level: the pieces that charge an active skill, or a passive one's chance in percent.</summary>
    public IReadOnlyList<float> param1 { get; } = row.GetList<float>("param1");

    /// <summary>By level: the size of the effect.</summary>
    public IReadOnlyList<float> param2 { get; } = row.GetList<float>("param2");

    /// <summary>Text key; {0} is param1 and {1} is param2.</summary>
    public string description { get; } = row.GetString("description");

    /// <summary>Text key; {0} is param2.</summary>
    public string resultDescription { get; } = row.GetString("resultDescription");

    /// <summary>Text key of what an upgrade improves.</summary>
    public string enhanceDescription { get; } = row.GetString("enhanceDescription");

    /// <summary>Text key; {0} is param2 for a percent bonus on gold and param1 for every other skill.</summary>
    public string enhanceCountDisplay { get; } = row.GetString("enhanceCountDisplay");

    public static SkillData LoadFromPlist(int rowId, PList row) => new(rowId, row);

    public float GetParam1(int level) => AtLevel(param1, level);

    public float GetParam2(int level) => AtLevel(param2, level);

    /// <summary>Levels count from 1, and the last value holds for all that lie beyond the list.</summary>
    private static float AtLevel(IReadOnlyList<float> values, int level) =>
        values[Math.Clamp(level, 1, values.Count) - 1];
}
