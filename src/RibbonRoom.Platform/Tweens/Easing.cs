/*
 * Turns linear progress into eased progress, which Tween feeds to its step. At settles both ends
 * before choosing a curve, so OutExpo, which alone would stop near 0.999, still lands on 1. In
 * between, the back and elastic curves leave the range 0 to 1.
 */
namespace RibbonRoom.Platform.Tweens;

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come at time <paramref name="t"/>; exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InQuad => t * t,
        Ease.OutQuad => OutPower(t, 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.OutCubic => OutPower(t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.OutQuart => OutPower(t, 4),
        Ease.OutQuint => OutPower(t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InCirc => 1 - float.Sqrt(1 - t * t),
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        Ease.InOutElastic => t < 0.5f ? InElastic(2 * t) / 2 : 1 - InElastic(2 - 2 * t) / 2,
        _ => t,
    };

    private static float OutPower(float t, int power) => 1 - float.Pow(1 - t, power);

    /// <summary>
    /// The second half mirrors the first: with power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? float.Pow(2 * t, power) / 2 : 1 - float.Pow(2 - 2 * t, power) / 2;

    /// <summary>
    /// Negative until t passes about 0.63, with its lowest point near -0.1.
    /// </summary>
    private static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// A cosine with a period of 0.45, growing to exactly 1 at t = 1, so the halves of InOutElastic
    /// meet at 0.5.
    /// </summary>
    private static float InElastic(float t) => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 2 / 0.45f);
}
