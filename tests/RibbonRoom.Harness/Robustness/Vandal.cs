/*
 * Tests how the game bears a save with one wrong preference. A save is made once by playing, and
 * one sound run over it shows which values the game changes by itself. Each try then plays the
 * same course on a new player with one value replaced, and reports an exception or a kept value
 * that changed. The damages pair each known key with bad values chosen by the type of its sound
 * value.
 */
using System.Globalization;
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Feeding;
using RibbonRoom.Game.Frame;
using RibbonRoom.Game.Outfit;

namespace RibbonRoom.Harness;

/// <summary>One preference, and a value that the game would never store in it.</summary>
public sealed record Damage(string Key, object Value)
{
    /// <summary>
    /// The type is named because 7 and "7" would otherwise look alike, and the value is cut to 40
    /// characters because one bad text has 100,000.
    /// </summary>
    public override string ToString() => $"{Key} = {Value.GetType().Name} \"{string.Concat($"{Value}".Take(40))}\"";
}

/// <summary>Damages one preference of a well-used save at a time, and plays the room and the crane with it.</summary>
public sealed class Vandal
{
    /// <summary>
    /// The last text is a valid tick count one day short of DateTime.MaxValue, so adding more than
    /// a day to it overflows, while long.MinValue lies outside the ticks that a DateTime takes.
    /// </summary>
    private static readonly string[] BadTexts =
    [
        "", "../\0{0}🎀,;-1", new('A', 100_000), "Body07Pink", "////fwAAAIA=", $"{long.MinValue}", "0",
        DateTime.MaxValue.AddDays(-1).Ticks.ToString(CultureInfo.InvariantCulture),
    ];

    /// <summary>The keys of the stage on offer. If one is damaged, a new stage may rightly replace them all.</summary>
    private static readonly string[] StageKeys =
    [
        CraneKeys.Chocolates, CraneKeys.Plays, ClockKeys.Refill, CraneKeys.StageNumber, CraneKeys.StageChange,
        CraneKeys.Version, ClockKeys.Stage, .. Enumerable.Range(0, 6).Select(CraneKeys.RewardsSlot),
        .. Enumerable.Range(0, CraneKeys.DashItems).Select(CraneKeys.DashItem),
    ];

    private readonly Dictionary<string, object> _save = MakeSave();
    private readonly IReadOnlyDictionary<string, object> _afterSoundGame;

    /// <summary>
    /// Play reads _save, which its initialiser has filled before this body runs. An exception in
    /// the sound run is not caught, so no Vandal exists without a baseline.
    /// </summary>
    public Vandal() => _afterSoundGame = Play(damage: null);

    /// <summary>Every key with garbage, with extreme values and with values of the two other types.</summary>
    public IEnumerable<Damage> Damages =>
        from key in _save.Keys.Union(_afterSoundGame.Keys).Union(StageKeys).Order(StringComparer.Ordinal)
        from value in BadValues(_save.GetValueOrDefault(key) ?? _afterSoundGame.GetValueOrDefault(key))
        select new Damage(key, value);

    /// <summary>What goes wrong in a game with the damage, if anything does.</summary>
    public string? Try(Damage damage)
    {
        try
        {
            var after = Play(damage);
            // A key that is missing afterwards counts as changed, as does a number that came back
            // as another type, since boxed values are equal only within one type.
            var lost = _save.Keys
                .Where(key => IsToBeKept(key, damage) && !_save[key].Equals(after.GetValueOrDefault(key)))
                .ToList();
            return lost.Count == 0 ? null : $"{damage}: it changed {string.Join(", ", lost)}";
        }
        catch (Exception exception)
        {
            // An exception becomes a finding, so a failed check or wait in one try does not stop
            // the caller from going on to the next damage.
            return $"{damage}: {exception}";
        }
    }

    /// <summary>
    /// A text gets the eight bad texts, an int and a float, ten in all. A key without a sound
    /// value, such as a stage key found in neither save, falls to the last case and is treated as
    /// an int.
    /// </summary>
    private static object[] BadValues(object? sound) => sound switch
    {
        string => [.. BadTexts, 7, float.NaN],
        float => [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -1f, "garbage", 7],
        _ => [int.MinValue, -1, 0, 99, int.MaxValue, "garbage", float.NaN],
    };

    private static Dictionary<string, object> MakeSave()
    {
        using var player = new Player().KnowingTheGame();
        var prizes = CraneBot.AllPrizes;
        foreach (var won in (Prize[])[prizes[0], prizes[^1]])
            player.Preferences.Set(UnlockKey.Of(won.ItemKey), 1);
        PackedIntArray.Write(player.Preferences, Unrock.NewTypeKey, [0, 1]);
        player.StartInRoom().Clock.Advance(TimeSpan.FromMinutes(5));
        // The stage is left half played, with two prizes and one entry already won, so that its
        // keys hold values when the snapshot is taken.
        player.Wait(2).HavingStage(1, plays: 2, prizes[1].ItemKey, prizes[^2].ItemKey, CraneKeys.Won);
        player.Preferences.Set(CraneKeys.Chocolates, 2);
        return new(player.StartInCrane().Preferences.Snapshot());
    }

    /// <summary>
    /// The cast unboxes, so a value that is neither text, int nor float throws
    /// InvalidCastException.
    /// </summary>
    private static void Put(PreferenceStore preferences, string key, object value)
    {
        if (value is string text)
            preferences.Set(key, text);
        else if (value is int whole)
            preferences.Set(key, whole);
        else
            preferences.Set(key, (float)value);
    }

    private static void PlayRoom(Player player)
    {
        // The fixed seed makes the search for the menu draw the same numbers in each run, which
        // keeps runs comparable with the sound one.
        player.Start().Step(2).Start(SceneNames.Customising).Step(2).FindTopMenu(new(1));
        player.Enter("DressUp").OpenView("MYSETview");
        Census.CheckNumbers(player.ActiveObjects());
        player.GoHome().Enter("Stamp").GoHome().Enter("Photo").GoHome();
    }

    private static void PlayCrane(Player player)
    {
        // This needs the top menu, where PlayRoom ends.
        player.Tap("ToGameButtom").WaitUntil(() => player.SceneName == SceneNames.CraneGame).Wait(3);
        var points = player.CraneMaster.Owner.Get<CranePoints>();
        if (points.ADPoint > 0)
            player.Tap("Plays").Wait(0.6f).Tap("Buy").Wait(0.6f);
        // The check comes after the purchase, so having no plays is accepted as long as points
        // could buy some.
        if (points.CRPoint <= 0)
            throw new InvalidOperationException($"She is left with {points.CRPoint} plays");
        player.AimCrane(StageOperation.Home).WaitUntil(() => player.CraneMaster.GameCan, seconds: 40);
        Census.CheckNumbers(player.ActiveObjects());
    }

    /// <summary>
    /// Three changes are excused: to the damaged key itself, to a key that the sound run changes
    /// too, and to a stage key when another stage key was damaged. Damage to CraneKeys.Plays thus
    /// excuses a new CraneKeys.StageNumber, but damage to an unlock key does not.
    /// </summary>
    private bool IsToBeKept(string key, Damage damage) =>
        key != damage.Key
        && _save[key].Equals(_afterSoundGame.GetValueOrDefault(key))
        && !(StageKeys.Contains(key) && StageKeys.Contains(damage.Key));

    private IReadOnlyDictionary<string, object> Play(Damage? damage)
    {
        using var player = new Player();
        player.Clock.Advance(TimeSpan.FromMinutes(6));
        foreach (var (key, value) in _save)
            Put(player.Preferences, key, value);
        // The damage goes in after the save, so that it replaces the sound value, and before the
        // game starts.
        if (damage is not null)
            Put(player.Preferences, damage.Key, damage.Value);
        PlayRoom(player);
        PlayCrane(player);
        return player.Preferences.Snapshot();
    }
}
