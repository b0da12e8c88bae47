namespace RibbonRoom.Game.Pose;

/// <summary>Lets hair or a cape hang on a spring: it drifts in a breeze and trails behind the piece it hangs from.</summary>
/// <param name="animator">The figure's state machine. While it stands still, so does the sway.</param>
/// <param name="breeze">The degrees of the drift.</param>
/// <param name="limit">The most it turns, beyond which gaps would open.</param>
public sealed class Sway(Animator animator, float breeze, float limit) : Component
{
    private const float BreezePeriod = 3.7f;
    private const float Stiffness = 55, Friction = 5;

    /// <summary>The share of its bearer's tilt that its weight takes back.</summary>
    private const float Droop = 0.3f;

    private float _time;
    private float _speed;

    protected override void OnLateUpdate()
    {
        if (!animator.Enabled || animator.State is null)
            return;
        _time = (_time + World.DeltaTime) % BreezePeriod;
        var tilt = float.Ieee754Remainder(Owner.Parent!.WorldAngle - animator.Owner.WorldAngle, 360);
        var rest = breeze * float.SinPi(2 * _time / BreezePeriod) - Droop * tilt;
        _speed += (Stiffness * (float.Clamp(rest, -limit, limit) - Owner.Angle) - Friction * _speed) * World.DeltaTime;
        Owner.Angle += _speed * World.DeltaTime;
    }
}
