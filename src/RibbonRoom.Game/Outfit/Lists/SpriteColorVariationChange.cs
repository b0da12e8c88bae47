namespace RibbonRoom.Game.Outfit;

/// <summary>A swatch: it dresses the heroine in one colour of a type.</summary>
public sealed class SpriteColorVariationChange(Fitting fitting) : Component
{
    private PartsCategory _parts;
    private string _type = "";
    private string _color = "";

    /// <summary>An arm's swatch leaves the legs alone, so that gloves and tights can differ.</summary>
    private IReadOnlyList<PartsSlot> Slots =>
        _parts == PartsCategory.Arm ? [PartsSlot.Leftarm, PartsSlot.Rightarm] : _parts.Slots;

    public void PartsColorChange(PartsCategory Parted) => _parts = Parted;

    public void TypeColorChange(string Typed) => _type = Typed;

    public void SpriteColorChange(string Colored)
    {
        _color = Colored;
        Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(ResourcePaths.Swatch(_color));
    }

    public void ColorChange()
    {
        fitting.DressUpCanvas.Send(nameof(SelectionMove.Change), _type);
        fitting.Flash(() => fitting.Change(Slots, _type + _color));
    }
}
