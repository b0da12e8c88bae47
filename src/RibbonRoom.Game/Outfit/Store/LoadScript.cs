namespace RibbonRoom.Game.Outfit;

/// <summary>Puts a saved outfit on the heroine behind a white fade, or on a stamp figure at once.</summary>
public sealed class LoadScript(IReadOnlyDictionary<PartsSlot, SceneObject> parts) : Component
{
    private const float FadeSeconds = 0.25f, CoveredSeconds = 0.5f;

    public SceneObject? DressUpCanvas { get; init; }

    /// <summary>The white cover. A stamp figure needs none.</summary>
    public Renderer? LoadHideWall { get; init; }

    public int slot { get; private set; }

    public void slotchangeLoad(int n) => slot = n;

    public void Load()
    {
        if (PartsSet.SlotExists(Preferences, slot))
            Run(Loading(PartsSet.MYSETSlot(slot)));
    }

    /// <summary>Only shows the outfit: nothing is stored.</summary>
    public void Loadonly() => PartsSet.MYSETSlot(slot).Read(Preferences).SendTo(parts, nameof(changeWork.changeonly));

    public void SetValue(float alpha) => LoadHideWall?.Color = Rgba.White.WithAlpha(alpha);

    private IEnumerable<Wait> Loading(PartsSet saved)
    {
        Owner.TweenValue(nameof(SetValue), 0, 1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        saved.Read(Preferences).Wear(parts, DressUpCanvas);
        yield return Wait.Seconds(CoveredSeconds);
        Owner.TweenValue(nameof(SetValue), 1, 0, FadeSeconds);
    }
}
