/*
 * Gathers types and labels by message in two lists, then StampSet spawns one palette item per
 * type. The lists are matched by position, so labels must arrive in the order of their types.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>Collects the stamps that rank-ups have granted, and adds them to the palette with their names.</summary>
public sealed class AddStamp(SceneObject OriginalStamp, SceneObject parentObject) : Component
{
    public const float ItemScale = 70;
    public const string LabelName = "Text";

    private readonly List<string> _aDStamp = [];
    private readonly List<string> _aDStampText = [];

    public void Cancellation(string type)
    {
        if (type != "")
            _aDStamp.Add(type);
    }

    public void CancellationText(string label)
    {
        if (label != "")
            _aDStampText.Add(label);
    }

    public void StampSet()
    {
        foreach (var (index, type) in _aDStamp.Index())
        {
            var item = Spawn(OriginalStamp, parentObject);
            (item.Name, item.Scale, item.Active) = (type, new(ItemScale), true);
            item.Send(nameof(Stampchangesend.Createtype), type);
            item.Send(nameof(changeStamp.change), type);
            // Past the end of the labels ElementAtOrDefault gives null, so an item without one
            // gets an empty name instead of an exception.
            item.Child(LabelName).Send(nameof(textchange.textEX), _aDStampText.ElementAtOrDefault(index) ?? "");
        }
    }
}
