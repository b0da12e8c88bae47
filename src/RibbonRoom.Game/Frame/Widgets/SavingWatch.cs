namespace RibbonRoom.Game.Frame;

/// <summary>Tells the player when the game can no longer be saved: once as the trouble begins, and not again until it ends.</summary>
/// <remarks>
/// What has been told outlives the scene, so a trouble that began in another scene, or while this one was loading, is told
/// here once, and never again on a later visit. One that is over before it is seen has lost nothing, and goes untold.
/// </remarks>
public sealed class SavingWatch : Component
{
    public required IReadOnlyDictionary<SaveFailure, SceneObject> Notices { get; init; }

    protected override void OnUpdate()
    {
        var (saving, told) = (Preferences.Saving, World.Shared<Told>());
        var troubles = saving.Troubles;
        if (troubles == told.Troubles)
            return;
        told.Troubles = troubles;
        if (saving.IsFailing)
            AuthorizationCheckMove.Show(Notices[saving.Reason]);
    }

    private sealed class Told
    {
        public int Troubles { get; set; }
    }
}
