using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Outfit;

/// <summary>Writes what a fresh install starts with, once. It starts before everything that reads those keys.</summary>
public sealed class Startcheck : Component
{
    public const string Key = "SaveVersion4";

    protected override void OnStart()
    {
        if (Preferences.Has(Key))
            return;
        foreach (var (set, outfit) in FirstRunOutfits.All)
            set.Write(Preferences, outfit);
        Preferences.Set(ClockKeys.Meal, PackedDateText.Pack(World.Clock.GetLocalNow()));
        Preferences.Set(PhotoCount.Key, 0);
        Preferences.Set(CraneKeys.Chocolates, 0);
        Preferences.Set(Key, "1");
    }
}
