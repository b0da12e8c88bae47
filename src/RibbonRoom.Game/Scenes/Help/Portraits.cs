namespace RibbonRoom.Game.Scenes;

/// <summary>Draws still pictures of the first outfits, for the help pages.</summary>
internal sealed class Portraits(Kit kit)
{
    public VectorGraphic Mint => Of(FirstRunOutfits.Worn);

    /// <summary>One of the three saved outfits of a fresh install, from 1.</summary>
    public VectorGraphic Friend(int number) => Of(FirstRunOutfits.All.ElementAt(number).Outfit);

    /// <summary>Mint's head, with one of the faces that she can make.</summary>
    public VectorGraphic Head(string eye, string mouth)
    {
        var sketch = new Sketch();
        foreach (var slot in (PartsSlot[])[PartsSlot.Backhair, PartsSlot.Face, PartsSlot.Lefteye, PartsSlot.Righteye, PartsSlot.Mouse, PartsSlot.Bangs])
        {
            var expression = slot switch { PartsSlot.Lefteye or PartsSlot.Righteye => eye, PartsSlot.Mouse => mouth, _ => null };
            sketch.Add(expression is null ? Part(slot, FirstRunOutfits.Worn[slot]) : kit.Graphic(ResourcePaths.Expression(slot + expression)), slot.Pivot);
        }
        return sketch.Finish(Box.Around(new(0, 6), new(7.6f)), radius: 3.8f);
    }

    private VectorGraphic Of(IReadOnlyDictionary<PartsSlot, string> outfit) => PartsSlots.OnFigure
        .OrderByDescending(slot => slot.PartsDepth)
        .Aggregate(new Sketch(), (sketch, slot) => sketch.Add(Part(slot, outfit[slot]), slot.Pivot))
        .Finish();

    private VectorGraphic? Part(PartsSlot slot, string code) => kit.Resources.Load<VectorGraphic>(ResourcePaths.Part($"{slot}", code));
}
