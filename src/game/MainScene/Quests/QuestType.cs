namespace Mellowtail.MainScene;

/// <summary>What a script is played for.</summary>
public enum QuestType
{
    kStart = 1,
    kEnd = 2,
    kEvent = 3,
    kProfile = 4,
}
