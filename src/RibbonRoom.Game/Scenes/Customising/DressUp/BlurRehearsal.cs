namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Blurs once behind the intro's curtain, so that the driver need not compile shaders at her first change.</summary>
internal sealed class BlurRehearsal(Fitting fitting) : Component
{
    protected override void OnStart() => fitting.Flash(() => { });
}
