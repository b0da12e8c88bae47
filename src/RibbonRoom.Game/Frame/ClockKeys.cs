namespace RibbonRoom.Game.Frame;

/// <summary>The keys under which the starts of the game's waits are stored: each wait has one of its own.</summary>
public static class ClockKeys
{
    /// <summary>The last meal. It is the oldest of the keys: saves from before also counted the stage period from it.</summary>
    public const string Meal = "dt1";

    /// <summary>The start of the crane's stage period.</summary>
    public const string Stage = "StageStart";

    /// <summary>The start of the wait for the next chocolate.</summary>
    public const string Refill = "dt3";

    /// <summary>
    /// Gives a save from before, whose stage period and meal wait had one start, a stage start of its own: that one. It
    /// must run before either clock writes anything.
    /// </summary>
    public static void SplitSharedStart(PreferenceStore preferences)
    {
        if (!preferences.Has(Stage) && preferences.Has(Meal))
            preferences.Set(Stage, preferences.GetString(Meal));
    }
}
