namespace ProtoBufClientData;

/// <summary>When a trigger fires: before play, or once all its counts have been collected.</summary>
public enum StageTriggerType
{
    None = 0,
    OnStart = 1,
    OnClearConditionAllMatched = 2,
}
