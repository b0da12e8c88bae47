/*
 * Express only stores the wanted face; each late update then draws it through FigureFace, with
 * blinks and an eased gaze laid over it. Once the animator is disabled the drawing stops, so
 * expressions set by other code stay.
 */
namespace RibbonRoom.Game.Pose;

/// <summary>Makes the faces that a figure's motions ask for, and blinks between them. While she is frozen it lets go.</summary>
public sealed class LivingFace(FigureFace face, Animator animator) : Component
{
    private const float BlinkSeconds = 0.12f;
    private const float GazeSpeed = 7;

    /// <summary>The open spells between blinks, uneven and with one double blink.</summary>
    private static readonly float[] BlinkGaps = [2.3f, 3.9f, 3.1f, 0.16f, 4.4f, 2.8f];

    private Countenance _wanted = Countenance.Plain;
    private float _gaze;
    private float _sinceBlink;
    private int _blinks;
    private bool _isFrozen;

    private bool IsBlinking => _wanted.CanBlink && _sinceBlink >= BlinkGaps[_blinks];

    public void Express(Countenance countenance) => _wanted = countenance;

    protected override void OnLateUpdate()
    {
        // On the first frozen frame, eyes caught shut are opened once; _isFrozen then keeps later
        // frames from overwriting them.
        if (animator.Enabled && animator.State is not null)
            Live();
        else if (!_isFrozen && (IsBlinking || _wanted.HasEyesShut))
            ShowEyes("", "");
        _isFrozen = !animator.Enabled;
    }

    private void Live()
    {
        // With a gap of 2.3 the eyes shut at 2.3 seconds and the next gap begins at 2.42. The
        // timer also runs while the wanted eyes rule out blinking.
        if ((_sinceBlink += World.DeltaTime) >= BlinkGaps[_blinks] + BlinkSeconds)
            (_sinceBlink, _blinks) = (0, (_blinks + 1) % BlinkGaps.Length);
        // Moves at most 7 units a second, so a 0.02 second frame shifts the gaze by up to 0.14.
        _gaze += float.Clamp(_wanted.Gaze - _gaze, -GazeSpeed * World.DeltaTime, GazeSpeed * World.DeltaTime);
        ShowEyes(IsBlinking ? Countenance.Closed : _wanted.RightEye, IsBlinking ? Countenance.Closed : _wanted.LeftEye);
        face.Show(PartsSlot.Mouse, _wanted.Mouth);
        face.Look(_gaze);
    }

    private void ShowEyes(string right, string left)
    {
        face.Show(PartsSlot.Righteye, right);
        face.Show(PartsSlot.Lefteye, left);
    }
}
