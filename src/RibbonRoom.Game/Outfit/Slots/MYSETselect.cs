namespace RibbonRoom.Game.Outfit;

/// <summary>The row of saved outfits: a live thumbnail for each slot, and the adding and deleting of slots.</summary>
public sealed class MYSETselect : Component
{
    /// <summary>The children of a thumbnail: its delete button, and the marker of a stamp figure's slot.</summary>
    public const string DeleteName = "Del", MarkerName = "Stamp";

    private const string Tag = "MYSETPrefabs";

    private readonly List<Dictionary<PartsSlot, string>> _outfits = [];

    /// <summary>The thumbnail of the last slot, once the row is built.</summary>
    private SceneObject? _newest;

    /// <summary>The object with the outfit holder.</summary>
    public required SceneObject Heroine { get; init; }

    public required SceneObject Content { get; init; }

    /// <summary>The template of a thumbnail.</summary>
    public required SceneObject SlotOriginal { get; init; }

    public required SceneObject SlotPlus { get; init; }

    /// <summary>The template of one part of a thumbnail.</summary>
    public required SceneObject Original { get; init; }

    private int Slottime => _outfits.Count;

    /// <summary>Builds the row afresh, whatever it still shows.</summary>
    public void Load()
    {
        Destroyprefabs();
        PlusLoad();
        MakePrefabs();
    }

    public void PlusLoad()
    {
        while (PartsSet.SlotExists(Preferences, Slottime + 1))
            _outfits.Add(PartsSet.MYSETSlot(Slottime + 1).Read(Preferences));
    }

    public void MakePrefabs()
    {
        foreach (var (index, outfit) in _outfits.Index())
            MakeThumbnail(index + 1, outfit);
        SlotPlus.Active = Slottime < PartsSet.MostSlots;
        SlotPlus.MakeLastSibling();
    }

    public void Destroyprefabs()
    {
        World.Scenes.DestroyTagged(Tag);
        _outfits.Clear();
    }

    /// <summary>Adds the worn outfit as a new slot, and scrolls the row on to it and to the "+".</summary>
    public void ADDPreset()
    {
        Heroine.Send(nameof(SaveScript.ADDSave), Slottime + 1);
        Load();
        if (Content.Parent?.Find<ScrollView>() is { } row)
            row.Reveal(SlotPlus.Active ? SlotPlus : _newest!);
    }

    /// <summary>Deletes a slot and moves the later ones down, so that the numbers keep no gap.</summary>
    public void DelPreset(int k)
    {
        for (var number = k; number < Slottime; number++)
            PartsSet.MYSETSlot(number).Write(Preferences, PartsSet.MYSETSlot(number + 1).Read(Preferences));
        PartsSet.MYSETSlot(Slottime).Delete(Preferences);
        Load();
    }

    private void MakeThumbnail(int number, Dictionary<PartsSlot, string> outfit)
    {
        var thumbnail = _newest = Spawn(SlotOriginal, Content);
        thumbnail.Child(DeleteName)!.Active = number > PartsSet.StampSlots;
        thumbnail.Child(MarkerName)!.Active = number <= PartsSet.StampSlots;
        (thumbnail.Name, thumbnail.Tag, thumbnail.Depth, thumbnail.Active) = ($"{number}", Tag, -1, true);
        foreach (var (slot, code) in outfit)
        {
            var part = Spawn(Original, thumbnail);
            (part.Name, part.Tag, part.Active) = ($"{slot}", Tag, true);
            part.Send(nameof(MYSETchange.SendPart), part.Name);
            part.Send(nameof(MYSETchange.Spritechange), code);
        }
    }
}
