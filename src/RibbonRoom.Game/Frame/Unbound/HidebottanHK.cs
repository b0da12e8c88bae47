namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Shows and hides an object by turns.</summary>
public sealed class HidebottanHK(SceneObject hidebottanHK) : Component
{
    /// <summary>Whether the last turn showed the object. Showing or hiding it directly does not count as a turn.</summary>
    public bool onoff { get; set; }

    public void MoveReturn() => hidebottanHK.Active = onoff = !onoff;

    public void ToglleReturn() => hidebottanHK.Active = onoff = false;

    public void On() => hidebottanHK.Active = true;

    public void Off() => hidebottanHK.Active = false;
}
