namespace Mellowtail.Stages;

/// <summary>What a place on the board is.</summary>
public enum CellType
{
    /// <summary>No cell: nothing is drawn or played there.</summary>
    Empty = 0,
    Normal = 1,

    /// <summary>New pieces enter here.</summary>
    SpawnPoint = 2,

    /// <summary>Mission objects and walkers that pass count towards the stage's triggers.</summary>
    CheckPoint = 3,

    /// <summary>Mission objects are collected here.</summary>
    EndPoint = 4,
}
