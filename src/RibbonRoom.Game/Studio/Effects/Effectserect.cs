/*
 * Switches one effect on or off at each press and keeps the mark, the state and the effect itself
 * in step. Effectcange picks the action, and Switch applies it to a camera filter, the weather,
 * the fireworks or the wall. Buttons reach each other through the shared EffectTargets, by sending
 * EffectOFF. An effect with a parameter also gets its start value and a slider, whose movements
 * EffectControl passes on.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>An effect button. Image effects stack; of the kinds of weather and the fireworks, one runs at a time.</summary>
public sealed class Effectserect(EffectType type, EffectTargets targets) : Component
{
    /// <summary>Whether the effect is on.</summary>
    public bool i { get; private set; }

    public required SceneObject Mark { get; init; }

    /// <summary>The template of the slider, for an effect that has a parameter.</summary>
    public SceneObject? OriginalEffectSlider { get; init; }

    public void Effectcange()
    {
        if (type == EffectType.OFF)
            AllOFF();
        else if (i)
            EffectOFF();
        else
            EffectON();
        // Sent after switching off as well, so the slider follows the last button pressed; for a
        // type without a parameter, OFF included, EffectControl ignores the slider.
        targets.objmaincamera.Send(nameof(EffectControl.TypeChange), type);
    }

    public void EffectOFF()
    {
        // AllOFF reaches the weather buttons twice, and this check makes the second message do
        // nothing.
        if (i)
            Switch(false);
    }

    private void EffectON()
    {
        // This must come before Switch(true): it would otherwise turn this button off again if it
        // is among the targets. It also leaves the fireworks off, which ONchange needs, as that
        // message toggles rather than sets.
        if (IsParticles(type))
            ParticleALLOFF();
        Switch(true);
        if (CameraFilter.All.GetValueOrDefault(type)?.Parameter is not { } parameter)
            return;
        // Puts back the start value whatever the slider did before: Color returns to a saturation
        // of 1, which lies at (1 + 2.5) / 7.5, about 0.47 of the slider.
        parameter.Set(targets.objmaincamera, parameter.Start);
        PopUpSlider();
    }

    private void Switch(bool on)
    {
        Mark.Active = i = on;
        if (CameraFilter.All.TryGetValue(type, out var filter))
            filter.On(targets.objmaincamera).Enabled = on;
        else if (targets.Weather.TryGetValue(type, out var weather))
            SwitchWeather(weather, on);
        else if (type == EffectType.FireFlower)
            TellFireFlowers(on ? nameof(FireFlowerAnimation.ONchange) : nameof(FireFlowerAnimation.OFF));
        else if (type == EffectType.Transparent)
            targets.Wall.Get<Renderer>().Color = on ? Rgba.Clear : Rgba.White;
    }

    private static void SwitchWeather(SceneObject weather, bool on)
    {
        weather.Active = on;
        if (on)
            weather.Get<ParticleEmitter>().Play();
        else
            weather.Get<ParticleEmitter>().StopEmitting();
    }

    private void AllOFF()
    {
        foreach (var button in targets.Buttons.Values)
            button.Send(nameof(EffectOFF));
        ParticleALLOFF();
    }

    private void ParticleALLOFF()
    {
        foreach (var other in targets.Buttons.Keys.Where(IsParticles))
            targets.Buttons[other].Send(nameof(EffectOFF));

        // Something other than their button may have started the fireworks.
        TellFireFlowers(nameof(FireFlowerAnimation.OFF));
    }

    private bool IsParticles(EffectType effect) => effect == EffectType.FireFlower || targets.Weather.ContainsKey(effect);

    private void TellFireFlowers(string message)
    {
        foreach (var master in targets.FireFlowers)
            master.Send(message);
    }

    private void PopUpSlider()
    {
        // The template may be null only for effects without a parameter, which return before this
        // call.
        var slider = Spawn(OriginalEffectSlider!, targets.ETCCanvas);
        (slider.WorldPosition, slider.Depth, slider.Active) = (Vector2.Zero, -50, true);
    }
}
