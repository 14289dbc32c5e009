namespace Mellowtail.Stage;

/// <summary>How a ready item is taken into a stage.</summary>
public enum ReadyItemState
{
    None = 0,
    Use = 1,
    PowerUpUse = 2,
}
