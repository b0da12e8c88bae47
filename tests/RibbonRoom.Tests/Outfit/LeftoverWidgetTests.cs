/*
 * Exercises outfit widgets on their own, outside the dress-up scene, with hand-built scene objects
 * and a player that runs them. Some tests call the component's methods directly, others send
 * messages by name. Where a widget passes its work on to other objects, these carry a Probe, whose
 * Heard list shows which messages arrived and in what order.
 */
using RibbonRoom.Game.Outfit.Unbound;

namespace RibbonRoom.Tests.Outfit;

public sealed class LeftoverWidgetTests
{
    /// <summary>
    /// From the reset scale of 2, seven taps end at the limits 4 and 0.4. A Rotate tap takes off 20
    /// degrees and a Lotate tap adds 20, so 18 taps give 360, which is not wrapped to 0. An unknown
    /// work such as Spin changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Big", 7, 4f, 0)]
    [InlineData("Small", 7, 0.4f, 0)]
    [InlineData("Rotate", 2, 2f, -40)]
    [InlineData("Lotate", 18, 2f, 360)]
    [InlineData("Spin", 1, 2f, 0)]
    public void The_heroine_is_scaled_within_limits_and_turned_without_any(string work, int taps, float scale, float angle)
    {
        // Starts at 33 degrees to prove that Reset clears the angle: two Rotate taps then end at
        // -40, where they would end at -7 without it.
        var heroine = new SceneObject("Heroine", new Scalechange()) { Angle = 33 };
        var (reset, button) = (new heroineTransform(heroine, "Reset"), new heroineTransform(heroine, work));
        using var player = Player.With(heroine);

        reset.Trans();
        for (var tap = 0; tap < taps; tap++)
            button.Trans();

        Assert.Equal(scale, heroine.Scale.X, 0.001f);
        Assert.Equal((angle, new Vector2(-200)), (heroine.Angle, heroine.Position));
    }

    /// <summary>
    /// The heard text joins Mint, Sweet and Shadow in that order, so "|ScaleUp|" means that Sweet
    /// alone got a message. A name that fits none of the three, such as Hat, reaches nobody, and
    /// neither does Reset.
    /// </summary>
    [Theory]
    [InlineData("SweetRibbon", "Big", "|ScaleUp|")]
    [InlineData("BShadow", "Rotate", "||ScaleRRoll")]
    [InlineData("MintRibbon", "Reset", "||")]
    [InlineData("Hat", "Big", "||")]
    public void Only_the_chosen_accessory_is_changed_and_never_reset(string chosen, string work, string heard)
    {
        SceneObject[] accessories = [new("Mint", new Probe()), new("Sweet", new Probe()), new("Shadow", new Probe())];
        var button = new AcsTransform(accessories[0], accessories[1], accessories[2], work);
        using var player = Player.With(accessories);

        button.acschange(chosen);
        button.Trans();

        Assert.Equal(heard, string.Join('|', accessories.Select(each => string.Concat(each.Get<Probe>().Heard))));
    }

    /// <summary>
    /// The second switch has to turn the icon back on. With a state of its own it would do what the
    /// first one did and leave the icon off.
    /// </summary>
    [Fact]
    public void Both_sides_switches_share_one_state()
    {
        var icon = new SceneObject("Icon");
        var (first, second) = (new Bbothchange(icon), new Bbothchange(icon));
        using var player = Player.With(icon, new("Switches", first, second));

        first.Bothchange();
        Assert.Equal((false, 0), (icon.Active, Bbothchange.ReturnBoth(player.World)));
        second.Bothchange();
        Assert.Equal((true, 1), (icon.Active, Bbothchange.ReturnBoth(player.World)));
    }

    /// <summary>
    /// Center has no stop of its own here, so the panel goes to the preset 5 instead. The y of 7
    /// must survive the slide in each case.
    /// </summary>
    [Theory]
    [InlineData("Righteye", -1050)]
    [InlineData("Backhair", 350)]
    [InlineData("Mouse", 350)]
    [InlineData("Wall", 1050)]
    [InlineData("Center", 5)]
    public void The_panel_slides_to_the_stop_of_a_part(string part, float x)
    {
        var panel = new SceneObject("Panel", new camerasride { positon = 5 }) { Position = new(0, 7) };
        using var player = Player.With(panel);

        panel.Send(nameof(camerasride.SlideOut), part);
        player.Wait(1.1f);

        Assert.Equal(new(x, 7), panel.Position);
    }

    [Fact]
    public void Stopped_tab_icons_start_again_in_slot_order_and_once_each()
    {
        var icons = new[] { PartsSlot.Bangs, PartsSlot.Body }
            .ToDictionary(slot => slot, slot => new SceneObject($"{slot}", new Probe()));
        var tabs = new TabiconAnimation(icons);
        using var player = Player.With([.. icons.Values]);
        string Heard(PartsSlot slot) => string.Join(' ', icons[slot].Get<Probe>().Heard);

        // Each Bangs call sends "end" to its icon, even when repeated, and Hat has no icon to
        // tell.
        foreach (var type in new[] { "Bangs", "Bangs", "Hat" })
            tabs.Animationstartcheck(type);
        // One call starts one icon: Bangs first, then Body, though Body was never told to end. The
        // third call finds none left and sends nothing.
        tabs.Animationendcheck();
        Assert.Equal(("end end start", ""), (Heard(PartsSlot.Bangs), Heard(PartsSlot.Body)));
        tabs.Animationendcheck();
        tabs.Animationendcheck();
        Assert.Equal(("end end start", "start"), (Heard(PartsSlot.Bangs), Heard(PartsSlot.Body)));
    }

    [Fact]
    public void The_summary_keeps_only_the_slots_it_knows()
    {
        var summary = new SceneObject("Summary", new SummaryDressup());
        using var player = Player.With(summary);

        summary.Send("SummaryWall", "Cafe");
        summary.Send("SummaryCenter", "Skin01");

        // The Center message leaves no entry behind, so Wall is the whole summary.
        Assert.Equal([new(PartsSlot.Wall, "Cafe")], summary.Get<SummaryDressup>().Types);
    }

    [Fact]
    public void An_image_swap_shows_a_picture_from_its_corner_and_keeps_it_if_the_next_is_missing()
    {
        var resources = new ResourceStore();
        var image = new SceneObject("Image", new GraphicRenderer(), new changeNoseSave());
        using var player = new Player { OwnResources = resources }.Start(image);
        // Only this picture is registered, so Mintchange finds none and must leave the bounds as
        // they were. At 100 pixels to a unit, 200 by 100 pixels give a box of 2 by 1 that starts
        // at the origin.
        resources.Register("NoseMarin", () => player.World.Painter.Snapshot(200, 100));

        image.Send(nameof(PartImageSwap.Marinchange));
        image.Send(nameof(PartImageSwap.Mintchange));

        Assert.Equal(new Box(default, new(2, 1)), image.Get<Renderer>().Bounds);
    }
}
