namespace Mellowtail.Board;

/// <summary>Directions as steps and angles on the board.</summary>
public static class DirectionGeometry
{
    extension(Direction direction)
    {
        /// <summary>The way to the neighbouring cell on that side.</summary>
        public (int X, int Y) Step =>
            direction switch
            {
                Direction.Down => (0, -1),
                Direction.Left => (-1, 0),
                Direction.Right => (1, 0),
                Direction.Up => (0, 1),
                _ => (0, 0),
            };

        /// <summary>From a cell's centre to the middle of its edge on that side.</summary>
        public Vector2 ToEdge => new Vector2(direction.Step.X, direction.Step.Y) * (TileBoard.TempWidth / 2);

        /// <summary>The rotation that turns a picture which points down to point that way.</summary>
        public float Angle =>
            direction switch
            {
                Direction.Left => -90,
                Direction.Right => 90,
                Direction.Up => 180,
                _ => 0,
            };
    }
}
