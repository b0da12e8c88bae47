namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Draws the saved outfit that has been chosen for loading and saving.</summary>
internal sealed class SlotPreview(LoadScript loader, SceneObject partTemplate) : Component
{
    public void Show()
    {
        foreach (var (slot, code) in PartsSet.MYSETSlot(loader.slot).Read(Preferences))
        {
            var part = Owner.Child($"{slot}") ?? Spawn(partTemplate, Owner);
            part.Name = $"{slot}";
            part.Send(nameof(MYSETchange.SendPart), part.Name);
            part.Send(nameof(MYSETchange.change), code);
        }
    }
}
