namespace RibbonRoom.Platform.Effects;

/// <summary>Lets each frame linger in the next, so that a change melts in. A photo is one instant, and stays sharp.</summary>
public sealed class MotionBlur : ImageEffect
{
    /// <summary>The share of the picture that is still there one step later.</summary>
    private const float Persistence = 0.72f;

    private long _lastFrame;

    public override string ShaderName => "MotionBlur";

    protected internal override Film Apply(Film picture)
    {
        var lingering = float.Pow(Persistence, World.Frame - _lastFrame);
        _lastFrame = World.Frame;
        if (picture.Afterimage is { } before)
            picture = picture.Through(Material.Set("_Before", before).Set("_Amount", lingering));
        return picture.Keep();
    }
}
