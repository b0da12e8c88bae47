namespace RibbonRoom.Game.Studio;

/// <summary>Scrolls the palette up over the canvas and down again. While it is up, the canvas is locked.</summary>
public sealed class Updown(SceneObject heroine, SceneObject objStampView) : Component
{
    public const string Scrollup = "Scrollup", Scrolldown = "Scrolldown";

    public bool IsUp { get; private set; }

    public void change()
    {
        IsUp = !IsUp;
        heroine.Send(IsUp ? nameof(PinchInOut.checke0) : nameof(PinchInOut.checke1));
        objStampView.Get<Animator>().SetBool(IsUp ? Scrollup : Scrolldown);
    }
}
