namespace RibbonRoom.Game.Scenes;

/// <summary>Places an object in the middle of an expression, so that a builder reads as a tree.</summary>
internal static class Placing
{
    public static SceneObject At(this SceneObject placed, float x, float y, Vector2? anchor = null)
    {
        placed.Anchor = anchor ?? placed.Anchor;
        placed.AnchoredPosition = new(x, y);
        return placed;
    }

    public static SceneObject At(this SceneObject placed, Vector2 at, Vector2? anchor = null) => placed.At(at.X, at.Y, anchor);

    public static SceneObject Inactive(this SceneObject sleeper)
    {
        sleeper.Active = false;
        return sleeper;
    }
}
