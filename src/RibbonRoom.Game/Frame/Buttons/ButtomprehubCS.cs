namespace RibbonRoom.Game.Frame;

/// <summary>The button of an item made from a template: it sends to its own object first, and cannot be switched off.</summary>
public sealed class ButtomprehubCS : TapButton
{
    public required string Method { get; init; }
    public string? Method2 { get; init; }
    public List<Binding> Taps { get; init; } = [];

    protected override void OnTap()
    {
        Owner.Send(Method);
        if (Method2 is not null)
            Owner.Send(Method2);
        Taps.Send();
        audioSource?.Play();
    }
}
