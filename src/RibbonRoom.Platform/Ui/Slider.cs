namespace RibbonRoom.Platform.Ui;

/// <summary>Sets a value from 0 to 1 by a press or a drag on its object's collider.</summary>
public sealed class Slider : Component
{
    /// <summary>The bar along which the knob runs, in the object's frame.</summary>
    public required Box Track { get; init; }

    public required SceneObject Knob { get; init; }

    /// <summary>The part of the bar to the left of the knob.</summary>
    public required BlockRenderer Fill { get; init; }

    /// <summary>Gets each value that the player sets.</summary>
    public required Binding Changed { get; init; }

    public float Value { get; set; }

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        var value = float.Clamp((Owner.ToLocal(World.Pointer.WorldPosition).X - Track.Min.X) / Track.Size.X, 0, 1);
        if (value != Value)
            Changed.Send(Value = value);
    }

    protected internal override void OnLateUpdate()
    {
        Knob.Position = Track.Centre with { X = float.Lerp(Track.Min.X, Track.Max.X, Value) };
        Fill.Area = Track with { Max = Track.Max with { X = Knob.Position.X } };
    }
}
