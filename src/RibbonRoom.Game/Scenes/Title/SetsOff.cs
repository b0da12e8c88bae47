namespace RibbonRoom.Game.Scenes.Title;

/// <summary>Starts the first heroine's legs at the moment she begins to leave.</summary>
internal sealed class SetsOff : Component
{
    protected override void OnStart() =>
        After(Randam.FirstHeroineWaits, () => Owner.Get<Animator>().PlayState(FigureMotions.Walk));
}
