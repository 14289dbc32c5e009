namespace Mellowtail.Stages;

/// <summary>The walls of a cell. A wall between two cells is stored on both; an invincible one never breaks.</summary>
[Flags]
public enum Wall
{
    None = 0,
    Down = 1,
    Left = 2,
    Right = 4,
    Up = 8,
    InvincibleDown = 16,
    InvincibleLeft = 32,
    InvincibleRight = 64,
    InvincibleUp = 128,
}
