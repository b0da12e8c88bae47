/*
 * Switches a cover object on at once and leaves switching it off to a delayed call, with three
 * fixed durations to choose from.
 */
namespace RibbonRoom.Game.Frame;

/// <summary>Shows a cover for a moment.</summary>
public sealed class HideHK(SceneObject objHideHK) : Component
{
    public void MoveReturn() => ShowFor(0.6f);

    public void MoveReturnharf() => ShowFor(1);

    public void MoveReturnlong() => ShowFor(4.5f);

    public void On() => objHideHK.Active = true;

    public void Off() => objHideHK.Active = false;

    private void ShowFor(float seconds)
    {
        On();
        After(seconds, Off);
    }
}
