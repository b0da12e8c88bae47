namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Starts a component that has been built disabled.</summary>
internal sealed class LateStart(Component sleeper) : Component
{
    public void Begin() => sleeper.Enabled = true;
}
