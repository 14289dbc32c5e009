namespace Mellowtail.App;

/// <summary>Widens a frame beyond its own width where its title, in a long language, needs more room at its sides.</summary>
public sealed class TitleRoom(Node title, float width, float room) : Component, ILateUpdatable
{
    /// <summary>The room kept clear on either side of the centred title.</summary>
    public float Room { get; set; } = room;

    void ILateUpdatable.LateUpdate()
    {
        var wanted = MathF.Max(width, title.Size.X + 2 * Room);
        if (MathF.Abs(Node.Size.X - wanted) > 0.5f)
            Node.Size = Node.Size with { X = wanted };
    }
}
