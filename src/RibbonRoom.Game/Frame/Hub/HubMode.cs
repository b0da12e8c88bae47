namespace RibbonRoom.Game.Frame;

/// <summary>The four modes of the room.</summary>
public enum HubMode
{
    Title,
    Dressup,
    Stamp,
    Photo,
}
