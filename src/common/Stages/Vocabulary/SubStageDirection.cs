namespace Mellowtail.Stages;

/// <summary>Where a stage's next board lies. Anything but the four plain directions ends the list of boards.</summary>
public enum SubStageDirection
{
    None = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Up = 4,
    DownLink = 5,
    LeftLink = 6,
    RightLink = 7,
    UpLink = 8,
}
