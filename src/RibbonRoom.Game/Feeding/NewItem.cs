namespace RibbonRoom.Game.Feeding;

/// <summary>The icon of a new item. It pops in with a sparkle when its turn comes, counting only while it can be seen.</summary>
public sealed class NewItem : Component
{
    public const string Tag = "NewItem";
    public const string ParticlesName = "Particle System";

    private const float SecondsPerTurn = 0.2f;

    private int? _turn;
    private bool _isWaiting;

    public void playanime(int index)
    {
        _turn = index;
        Run(anime(index));
    }

    public void ValueChange(float alpha) => Owner.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);

    protected override void OnUpdate()
    {
        if (_turn is { } index && !_isWaiting)
            Run(anime(index));
    }

    protected override void OnDeactivated() => _isWaiting = false;

    private IEnumerable<Wait> anime(int index)
    {
        _isWaiting = true;
        yield return Wait.Seconds(index * SecondsPerTurn);
        _turn = null;
        Owner.ScaleFrom(Vector2.Zero, 0.3f);
        Owner.TweenValue(nameof(ValueChange), 0, 1, 0.2f);
        Owner.Child(ParticlesName)?.Active = true;
    }
}
