namespace Mellowtail.Engine;

/// <summary>A component that is advanced after routines and tweens, from the very frame in which it is enabled.</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}
