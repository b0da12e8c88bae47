namespace RibbonRoom.Game.Pose;

/// <summary>A pose handle: a circle that is dragged within a rectangle, and fades away when it is left alone.</summary>
public sealed class PoseEdit : Component
{
    public const float ShownAlpha = 0.39f;

    /// <summary>How much further than its parent the face handle's rectangle moves sideways.</summary>
    private const float FaceFollow = 2.5f;

    private Vector2 _offset;
    private Box _bounds;

    /// <summary>Where the handle may be dragged, in the frame of its root.</summary>
    public required Box Area { get; init; }

    public bool IsFace { get; init; }
    public AudioSource? audioSource { get; init; }

    public void ONColor() => ValueChange(ShownAlpha);

    public void FadeColor()
    {
        Owner.StopTweens(TweenKind.Value);
        Owner.TweenValue(nameof(ValueChange), ShownAlpha, 0, 0.5f, delay: 3);
        Run(FadeEnd());
    }

    public void ValueChange(float alpha) => Owner.Get<Renderer>().Alpha = alpha;

    public void OFFColor()
    {
        ValueChange(0);
        Owner.StopTweens();
    }

    protected override void OnPress()
    {
        audioSource?.Play();
        _bounds = IsFace ? Area.Shift(FaceFollow * Owner.Parent!.Position.X, 0) : Area;
        _offset = Owner.WorldPosition - World.Pointer.WorldPosition;
    }

    // The edge is found in the root's frame, so that the handle stays inside its rectangle on a turned figure too.
    protected override void OnDrag()
    {
        var wanted = Owner.Root.ToLocal(World.Pointer.WorldPosition + _offset);
        var isPastSide = wanted.X <= _bounds.Min.X || wanted.X >= _bounds.Max.X;
        var isPastEnd = wanted.Y < _bounds.Min.Y || wanted.Y > _bounds.Max.Y;
        if (!isPastSide || !isPastEnd)
            Owner.WorldPosition = Owner.Root.ToWorld(Vector2.Clamp(wanted, _bounds.Min, _bounds.Max));
    }

    private static IEnumerable<Wait> FadeEnd() => [Wait.Seconds(1.5f)];
}
