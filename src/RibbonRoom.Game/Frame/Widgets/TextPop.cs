namespace RibbonRoom.Game.Frame;

/// <summary>A speech bubble that pops up and folds away.</summary>
public sealed class TextPop : Component
{
    private const float FoldSeconds = 0.1f;

    private Rgba _color;

    /// <summary>Whether this is the crane's bubble, which is four times the size.</summary>
    public bool UFO { get; init; }

    public void PopUp()
    {
        Owner.Get<Renderer>().Color = _color = Rgba.White;
        Owner.ScaleTo(new Vector2(UFO ? 4 : 1), 0.2f);
    }

    public void PopDown()
    {
        Owner.ScaleTo(1, 0, FoldSeconds);
        After(FoldSeconds, () => Owner.Get<Renderer>().Color = _color = _color.WithAlpha(0));
    }
}
