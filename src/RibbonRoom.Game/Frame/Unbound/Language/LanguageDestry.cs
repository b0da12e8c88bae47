namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Removes its object unless the player has chosen its language.</summary>
public sealed class LanguageDestry(string Language) : Component
{
    protected override void OnStart()
    {
        if (World.Language != Language)
            Owner.Destroy();
    }
}
