namespace RibbonRoom.Platform.Animation;

/// <summary>A number of an object that a motion can key. Positions are anchored ones; alpha is its renderer's.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>Reads and writes the channels of an object.</summary>
internal static class Channels
{
    public static float Read(this Channel channel, SceneObject target) => channel switch
    {
        Channel.X => target.AnchoredPosition.X,
        Channel.Y => target.AnchoredPosition.Y,
        Channel.Angle => target.Angle,
        Channel.Scale or Channel.ScaleX => target.Scale.X,
        Channel.ScaleY => target.Scale.Y,
        _ => target.Get<Renderer>().Alpha,
    };

    public static void Write(this Channel channel, SceneObject target, float value)
    {
        if (channel is Channel.X or Channel.Y)
            target.AnchoredPosition = target.AnchoredPosition.WithElement(channel - Channel.X, value);
        else if (channel is Channel.ScaleX or Channel.ScaleY)
            target.Scale = target.Scale.WithElement(channel - Channel.ScaleX, value);
        else if (channel is Channel.Scale)
            target.Scale = new(value);
        else if (channel is Channel.Angle)
            target.Angle = value;
        else
            target.Get<Renderer>().Alpha = value;
    }
}
