/*
 * Tests random outfits, their undo and the presets by tapping the buttons of the setup view and
 * reading the autosave. Each draw remembers the outfit worn just before it, and undo puts that one
 * back.
 */
namespace RibbonRoom.Tests.Outfit;

public sealed class RandomOutfitTests
{
    [Fact]
    public void Undo_waits_for_a_draw_and_then_puts_back_what_she_wore_before_it()
    {
        using var player = Dressing.Begin().Pick("Hair01").OpenView("SETUpview");
        // Undo before any draw must leave the picked hair alone.
        var picked = player.Tap("UndoButton").Step().Autosave;
        Assert.Equal("Hair01Orange", picked[PartsSlot.Bangs]);

        player.Tap("RandomButton").Step().Tap("UndoButton").Step().AssertWears(picked);

        var first = player.Tap("RandomButton").Step().Autosave;
        Assert.NotEqual(first, player.Tap("RandomButton").Step().Autosave);
        // Undo goes back one draw only: the second tap neither reaches the outfit before the first
        // draw nor brings back the second.
        player.Tap("UndoButton").Step().Tap("UndoButton").Wait(0.2f).AssertWears(first);
        Assert.False(player.IsBlurred);
        Assert.StartsWith(player.OpenView("DressUpview").Marked, first[PartsSlot.Bangs]);
    }

    [Fact]
    public void Undo_later_in_a_session_puts_back_the_outfit_worn_since_the_draw_before()
    {
        var preset = Dressing.Catalogue.Presets[^1];
        using var player = Dressing.Begin().OpenView("SETUpview").Tap("RandomButton").Step();

        // The preset is put on between two draws, so undo must return to it and not to the result
        // of the first draw.
        player.Tap("Preset" + preset.Name).Wait(0.3f).Tap("RandomButton").Step().Tap("UndoButton").Wait(0.3f);

        player.AssertWears(preset.Outfit);
        Assert.StartsWith(player.OpenView("DressUpview").Marked, preset.Outfit[PartsSlot.Bangs]);
    }

    [Fact]
    public void Random_outfits_hold_free_and_won_parts_only_and_often_an_empty_hand()
    {
        using var player = Dressing.Begin("MouseMouse11Black").OpenView("SETUpview");

        var outfits = Enumerable.Range(0, 200).Select(_ => player.Tap("RandomButton").Step().Autosave).ToList();

        // A code that the catalogue does not find gives null, which also differs from Free, so
        // unknown codes are caught here too.
        var notFree = outfits.SelectMany(outfit => PartsCategories.All
            .Where(category => Dressing.Catalogue.Find(category, outfit[category.Slots[0]])?.Source != Source.Free)
            .Select(category => outfit[category.Slots[0]]));
        // Exact equality also demands that the won part turns up at least once in the 200 draws.
        Assert.Equal(["Mouse11Black"], notFree.Distinct());
        Assert.InRange(outfits.Count(outfit => outfit[PartsSlot.Rightitem] == PartsCode.Non), 140, 195);
    }

    [Fact]
    public void Each_preset_is_put_on_by_its_picture()
    {
        using var player = Dressing.Begin().OpenView("SETUpview");

        foreach (var preset in Dressing.Catalogue.Presets)
            player.Tap("Preset" + preset.Name).Wait(0.3f).AssertWears(preset.Outfit);

        Assert.False(player.IsBlurred);
        Assert.StartsWith(player.OpenView("DressUpview").Marked, player.Autosave[PartsSlot.Bangs]);
    }
}
