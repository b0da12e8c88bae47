namespace RibbonRoom.Game.Outfit;

/// <summary>Draws outfits from a pool for each category: in the editor, with one step of undo, and in the parade.</summary>
public sealed partial class Randam(Catalogue catalogue) : Component
{
    private const float BlurSeconds = 0.1f;

    private readonly List<string>[] _pools = [.. PartsCategories.All.Select(catalogue.Pool)];
    private readonly int[] _indices = new int[PartsCategories.All.Count];
    private readonly int[] _undoSlot = new int[PartsCategories.All.Count];
    private PartsCategory? _selectmParts;

    /// <summary>What she wore before the last draw, slot by slot, as it was autosaved.</summary>
    private Dictionary<PartsSlot, string>? _worn;

    /// <summary>Set in the editor only, like the undo button.</summary>
    public Fitting? Fitting { get; init; }

    public SceneObject? Undo { get; init; }

    /// <summary>The outfit at the positions in force.</summary>
    private Dictionary<PartsSlot, string> Outfit => Outfits.Of(category => _pools[(int)category][_indices[(int)category]]);

    public void RandamChange()
    {
        Undo.Send(nameof(ButtomCS.LayerButtomONchange));
        _indices.CopyTo(_undoSlot);
        _worn = PartsSet.AutoSet.Read(Preferences);
        Draw(_pools.Length);
        Apply(Outfit);
    }

    /// <summary>Puts back what she wore before the last draw, and the pools' positions from before it.</summary>
    public void UndoChange()
    {
        _undoSlot.CopyTo(_indices);
        Apply(_worn ?? Outfit);
    }

    public void SelectRandomParts(PartsCategory SelectPartd) => _selectmParts = SelectPartd;

    public void ADDRandomItem(string PartName)
    {
        if (_selectmParts is { } category)
            _pools[(int)category].Add(PartName);
    }

    /// <summary>Draws from the first so many pools. The wall's is the last.</summary>
    private void Draw(int pools)
    {
        for (var pool = 0; pool < pools; pool++)
            _indices[pool] = World.Random.Next(_pools[pool].Count);
    }

    private void Apply(Dictionary<PartsSlot, string> outfit)
    {
        if (Fitting is not { } fitting)
            return;

        // The parts are read side by side during the frame that passes before she wears them.
        foreach (var (slot, code) in outfit)
            LoadInBackground<Graphic>(ResourcePaths.Part($"{slot}", code));
        fitting.Flash(() => outfit.Wear(fitting.Parts, fitting.DressUpCanvas), BlurSeconds);
        Spawn(fitting.ShinyStar).Active = true;
    }
}
