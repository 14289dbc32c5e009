/*
 * Holds one trigger and its action while a stage is played, with its own copy of the counts, so
 * that changing them leaves the source's alone.
 */
namespace Mellowtail.Stage;

/// <summary>A trigger that is waiting to fire.</summary>
public sealed class IngameStageTriggerAndAction(StageTriggerAndAction source)
{
    public StageTriggerType StageTriggerType { get; } = source.StageTriggerType;
    public IngameClearCondition ClearConditionForTrigger { get; } = new(source.ClearConditionForTrigger);
    public StageActionType StageActionType { get; } = source.StageActionType;
    public int CenterX { get; } = source.CenterX;
    public int CenterY { get; } = source.CenterY;
}
