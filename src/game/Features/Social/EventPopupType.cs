namespace Mellowtail.Features;

/// <summary>The notices that the game draws from its own pictures.</summary>
public enum EventPopupType
{
    kLimitedStock = 1001,
    kJigsaw = 1002,
    kClearEvent = 1003,
    kLevel = 1004,
}
