namespace RibbonRoom.Game.Outfit;

/// <summary>Holds the outfit being edited, as the part renderers report it, and writes it into a slot.</summary>
/// <param name="MYSET">The object with the slot browser.</param>
public sealed class SaveScript(SceneObject MYSET) : Component, IMessageFamily
{
    private static readonly Dictionary<string, PartsSlot> Rewrites =
        PartsSlots.All.ToDictionary(slot => changeWork.Rewrite + slot);

    private readonly Dictionary<PartsSlot, string> _outfit = [];
    private int _slot;

    public void slotchangeSave(int n) => _slot = n;

    public void Save()
    {
        if (!PartsSet.SlotExists(Preferences, _slot))
            return;
        ADDSave(_slot);
        MYSET.Send(nameof(MYSETselect.Destroyprefabs));
        MYSET.Send(nameof(MYSETselect.PlusLoad));
        MYSET.Send(nameof(MYSETselect.MakePrefabs));
    }

    public void ADDSave(int n) => PartsSet.MYSETSlot(n).Write(Preferences, _outfit);

    bool IMessageFamily.Answers(string name) => Rewrites.ContainsKey(name);

    void IMessageFamily.Receive(string name, object? argument) => _outfit[Rewrites[name]] = (string)argument!;
}
