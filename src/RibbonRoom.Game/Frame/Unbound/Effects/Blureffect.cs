namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Blurs its camera's picture for a second.</summary>
public sealed class Blureffect : Component
{
    public void StartBlure()
    {
        var blur = Owner.Get<MotionBlur>();
        blur.Enabled = true;
        After(1, () => blur.Enabled = false);
    }
}
