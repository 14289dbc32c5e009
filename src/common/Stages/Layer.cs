namespace Mellowtail.Stages;

/// <summary>The three places for a piece in a cell.</summary>
internal enum Layer
{
    Block,
    Tile,
    Over,
}
