/*
 * AxisMath uses these values as vector indices, so their order matters.
 */
namespace Mellowtail.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
