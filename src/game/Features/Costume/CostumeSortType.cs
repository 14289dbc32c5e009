namespace Mellowtail.Features;

/// <summary>How the wardrobe orders the costumes that the player owns.</summary>
public enum CostumeSortType
{
    Grade = 0,
    Level = 1,
    Get = 2,
}
