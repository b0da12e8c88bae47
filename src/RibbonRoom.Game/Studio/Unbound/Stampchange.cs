/*
 * Keeps a flag for each of the ten slots and fills the free ones. check claims the lowest free
 * index, resets and shows its stamp and icon, and ends in Partschange, which sends both the type
 * last given to typechange; so typechange has to come first. The flags also change through ture
 * and through messages that carry the slot in their name.
 */
namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>A palette button of the older strip, which puts its stamp into the first free one of ten fixed objects.</summary>
public sealed class Stampchange : Component, IMessageFamily
{
    private const string Use = "true", Free = "false";

    private readonly bool[] _used = new bool[StripSlots.Count];
    private string _type = "";
    private string _stampnumber = "";

    public required IReadOnlyList<SceneObject> Stampobj { get; init; }
    public required IReadOnlyList<SceneObject> IconStampobj { get; init; }
    public required SceneObject UI { get; init; }

    private int? FirstFree => Array.IndexOf(_used, false) is >= 0 and var index ? index : null;

    public void typechange(string type) => _type = type;

    public void Stampchanges(string slot) => _stampnumber = slot;

    public void Spritechange() => Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(ResourcePaths.StripIcon(_type));

    public void check()
    {
        // With all ten in use nothing happens, and the interface is not told to play in either.
        if (FirstFree is not { } index)
            return;
        Stampobj[index].Active = _used[index] = true;
        Stampobj[index].Send(nameof(CanvasItem.scalechangereset));
        Stampobj[index].Send(nameof(CanvasItem.scalerallreset));
        IconStampobj[index].Send(nameof(Iconstanpchange.Onchange));
        UI.Send(nameof(AnimatorOnUI.playin));
        // The new slot stays selected, so a later typechange and Partschange alter this same
        // stamp.
        _stampnumber = StripSlots.NameOf(index);
        Partschange();
    }

    public void Partschange()
    {
        if (StripSlots.IndexOf(_stampnumber) is not { } index)
            return;
        Stampobj[index].Send(nameof(changeStamp.change), _type);
        IconStampobj[index].Send(nameof(Iconstanpchange.Spritechange), _type);
    }

    /// <summary>Marks the first free slot as used.</summary>
    public void ture()
    {
        if (FirstFree is { } index)
            _used[index] = true;
    }

    public void Draging() { }

    public void DragEnd() => UI.Send(nameof(AnimatorOnUI.playin));

    bool IMessageFamily.Answers(string name) => (SlotAfter(Use, name) ?? SlotAfter(Free, name)) is not null;

    /// <summary>
    /// "true03" sets the flag at index 2 and "false03" clears it. Answers must have accepted the
    /// name before, since any other would throw at Value.
    /// </summary>
    void IMessageFamily.Receive(string name, object? argument) =>
        _used[(SlotAfter(Use, name) ?? SlotAfter(Free, name))!.Value] = SlotAfter(Use, name) is not null;

    /// <summary>
    /// The rest of the name must match a slot exactly: "true3" gives null.
    /// </summary>
    private static int? SlotAfter(string prefix, string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) ? StripSlots.IndexOf(name[prefix.Length..]) : null;
}
