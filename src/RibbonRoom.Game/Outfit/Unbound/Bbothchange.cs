namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>The both-sides switch, which shows or hides the icons of the paired parts. Its state outlives the scene.</summary>
public sealed class Bbothchange(params SceneObject[] pairIcons) : Component
{
    /// <summary>1 while the switch is on, as it is at first, and 0 while it is off.</summary>
    public static int ReturnBoth(World world) => world.Shared<Switch>().Both ? 1 : 0;

    public void Bothchange()
    {
        var state = World.Shared<Switch>();
        state.Both = !state.Both;
        foreach (var icon in pairIcons)
            icon.Active = state.Both;
    }

    private sealed class Switch
    {
        public bool Both { get; set; } = true;
    }
}
