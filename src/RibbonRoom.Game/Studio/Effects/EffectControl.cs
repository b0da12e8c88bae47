namespace RibbonRoom.Game.Studio;

/// <summary>On the camera: hands the slider's value to the effect whose button was pressed last.</summary>
public sealed class EffectControl : Component
{
    private EffectType _type;

    public void TypeChange(EffectType type) => _type = type;

    public void redSlider(float value)
    {
        if (CameraFilter.All.GetValueOrDefault(_type)?.Parameter is { } parameter)
            parameter.Set(Owner, float.Lerp(parameter.Left, parameter.Right, value));
    }
}
