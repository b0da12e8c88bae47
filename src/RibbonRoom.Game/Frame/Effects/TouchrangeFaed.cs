namespace RibbonRoom.Game.Frame;

/// <summary>The selection frame of a stamp or a figure: it lights up and fades away.</summary>
public sealed class TouchrangeFaed(Rgba color) : Component
{
    /// <summary>The name of the child that carries an item's frame.</summary>
    public const string ChildName = "Touchrange";

    public void Touchrangeture()
    {
        Owner.StopTweens();
        SetValue(color.A);
        Owner.TweenValue(nameof(SetValue), 1, 0, 2);
    }

    public void Touchrangefalse()
    {
        Owner.StopTweens(TweenKind.Value);
        SetValue(0);
    }

    public void Sizechange(Vector2 Size) => Owner.Scale = Size;

    public void SetValue(float alpha) => Owner.Get<Renderer>().Color = color.WithAlpha(alpha);
}
