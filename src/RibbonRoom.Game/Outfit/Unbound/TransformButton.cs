namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>A button's front end for <see cref="Scalechange"/>: it sends the one step that its work names.</summary>
public abstract class TransformButton(string work) : Component
{
    protected abstract SceneObject? Target { get; }
    protected virtual bool CanReset => false;

    private string? Operation => work switch
    {
        "Big" => nameof(Scalechange.ScaleUp),
        "Small" => nameof(Scalechange.ScaleDown),
        "Rotate" => nameof(Scalechange.ScaleRRoll),
        "Lotate" => nameof(Scalechange.ScaleLRoll),
        "Reset" when CanReset => nameof(Scalechange.ScaleReset),
        _ => null,
    };

    public void Trans()
    {
        if (Operation is { } operation)
            Target.Send(operation);
    }
}

/// <summary>Scales, turns or resets the heroine.</summary>
public sealed class heroineTransform(SceneObject heroine, string work) : TransformButton(work)
{
    protected override SceneObject Target => heroine;
    protected override bool CanReset => true;
}

/// <summary>Scales or turns whichever of three accessories is chosen.</summary>
public sealed class AcsTransform(SceneObject MintRibbon, SceneObject SweetRibbon, SceneObject BShadow, string work)
    : TransformButton(work)
{
    private string? _acs;

    protected override SceneObject? Target => _acs switch
    {
        nameof(MintRibbon) => MintRibbon,
        nameof(SweetRibbon) => SweetRibbon,
        nameof(BShadow) => BShadow,
        _ => null,
    };

    public void acschange(string acsed) => _acs = acsed;
}
