namespace Mellowtail.Engine;

public static class AxisMath
{
    public static float Of(this Axis axis, Vector2 vector) => vector[(int)axis];

    public static Axis Across(this Axis axis) => axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The vector with its part along this axis replaced.</summary>
    public static Vector2 Set(this Axis axis, Vector2 vector, float value) => vector.WithElement((int)axis, value);
}
