/*
 * Control.Show picks the value: Disabled outranks the rest, and Pressed needs hovering.
 */
namespace Mellowtail.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
