namespace RibbonRoom.Tools;

/// <summary>Times the ordinary frames of the game, and the worst ones of the moments at which it loads.</summary>
internal static class FrameBench
{
    private const double PlainLimit = 5, WorstLimit = 33, MenuAgainstDressUp = 1.25;
    private const int RandomOutfits = 30;

    public static IEnumerable<Reading> PlainFrames()
    {
        using var game = new TimedGame { KeepsPace = false };
        Reading Median(string place, Action<Player> play)
        {
            var (frames, floor) = game.TimeAgainstFloor(play);
            return Reading.Frame($"Median frame of {place}", Reading.Median(frames), PlainLimit, floor);
        }

        game.Player.HavingStage(1, plays: 5, CraneBot.AllPrizes.Take(5).Select(prize => prize.ItemKey));
        game.EnterRoom();
        var menu = Median("the top menu", player => player.Wait(8));
        yield return menu;
        game.Player.Enter("DressUp").Wait(2);
        var dressUp = Median("the dress-up mode", player => player.Wait(8));
        yield return dressUp;

        // The two draw much the same pictures.
        yield return new(
            "Top menu's median against the dress-up mode's", menu.Measured / dressUp.Measured, MenuAgainstDressUp, "times",
            $"{menu.Measured:0.#} and {dressUp.Measured:0.#} ms");
        game.Player.GoHome();
        game.EnterCrane();
        yield return Median("a crane round", player => player.PlayCraneRound(Player.PlaceOf(player.Prizes[0])));
    }

    /// <summary>Each of these is done for the first time in its process.</summary>
    public static IEnumerable<Reading> WorstFrames()
    {
        using var game = new TimedGame();
        Reading Worst(string moment, Action<Player> play)
        {
            var (times, floor) = game.TimeAgainstFloor(play);
            var which = $"frame {times.IndexOf(times.Max()) + 1} of {times.Count}";
            return Reading.Frame($"Worst frame on {moment}", times.Max(), WorstLimit, floor, which);
        }

        var presets = Player.Resources.Require<Catalogue>(Catalogue.ResourcePath).Presets;
        for (var slot = 1; slot <= PartsSet.MostSlots; slot++)
            PartsSet.MYSETSlot(slot).Write(game.Player.Preferences, presets[slot % presets.Count].Outfit);
        game.EnterRoom();
        yield return Worst("opening each of the 16 lists", player =>
        {
            player.Enter("DressUp").Wait(1);
            foreach (var category in PartsCategories.All)
                player.Tap($"PartTabs/{category}").Wait(0.7f);
        });
        yield return Worst("opening 19 slots", player => player.OpenView("MYSETview").Wait(1.5f));
        yield return Worst($"{RandomOutfits} random outfits", player =>
        {
            player.OpenView("SETUpview");
            for (var count = 0; count < RandomOutfits; count++)
                player.Tap("RandomButton").Wait(0.25f);
        });
        game.Player.GoHome();
        yield return Worst("opening the palette", player => player.Enter("Stamp").Wait(1.5f));
    }
}
