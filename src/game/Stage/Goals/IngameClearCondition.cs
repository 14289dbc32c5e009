namespace Mellowtail.Stage;

/// <summary>Counts by goal key that change as the stage is played.</summary>
/// <param name="source">The counts to start from, which are copied.</param>
public sealed class IngameClearCondition(ClearCondition? source = null)
{
    public Dictionary<int, int> ClearConditionDict { get; } = new(source?.ClearConditionDict ?? []);

    /// <summary>The count of a key; 0 when there is none.</summary>
    public int this[int key] => ClearConditionDict.GetValueOrDefault(key);

    public void Increase(int key) => ClearConditionDict[key] = this[key] + 1;
}
