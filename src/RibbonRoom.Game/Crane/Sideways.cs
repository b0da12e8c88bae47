namespace RibbonRoom.Game.Crane;

/// <summary>The crane scene lies on its side: what the player sees as up is +x, and what she sees as right is -y.</summary>
public static class Sideways
{
    /// <summary>The angle at which an object looks upright to the player.</summary>
    public const float Upright = -90;

    /// <summary>A place as the player sees it, in the terms of the world or the canvas.</summary>
    public static Vector2 Point(float right, float up) => new(up, -right);

    public static Vector2 Point(Vector2 seen) => Point(seen.X, seen.Y);
}
