/*
 * Fills a scrolling strip with a button for each EffectType and sets the instant-photo button
 * beside it. A press on an effect button calls Effectserect on the same object, which works
 * through the shared EffectTargets. Effects with a parameter also get a slider pop-up, kept on the
 * targets' own canvas and not in the strip, and moving it sends redSlider to the main camera. The
 * constructor fills targets.Buttons, on which the Bloom property relies.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the effects view: two rows of effect buttons, their sliders, and the instant-photo button.</summary>
internal sealed class EffectsView
{
    /// <summary>
    /// Reaches from the screen's left edge to 318. The instant-photo button, 196 wide and centred
    /// on 428, starts at 330 and so stays 12 clear of it. Two rows of tiles 174 high take 348 of
    /// the height of 372.
    /// </summary>
    private static readonly Box Window = new(new(-Screen.Width / 2f, 44), new(318, 416));
    private static readonly Box Tile = Box.OfSize(178, 174);

    private readonly Kit _kit;
    private readonly EffectTargets _targets;
    private readonly VectorGraphic _tile = Kit.Tile(Tile).Finish();
    private readonly VectorGraphic _mark;

    public EffectsView(Room room, EffectTargets targets, Binding instantPhoto)
    {
        (_kit, _targets) = (room.Kit, targets);
        // The tile's upper right corner is (89, 87), so the badge is centred on (65, 63) and, at
        // 56 across, sticks out 4 beyond both edges. Its radius is half its size, which makes it a
        // circle; the inner fill shrinks both by 4.
        var badge = Box.Around(Tile.Max - new Vector2(24), new(56));
        _mark = new Sketch()
            .Outline(Tile.Grow(-4), Palette.Pink, 9, 28)
            .Fill(badge, Rgba.White, 28)
            .Fill(badge.Grow(-4), Palette.Pink, 24)
            .Fit(_kit.Graphic(ResourcePaths.Icon("Check")), badge.Grow(-12))
            .Finish();

        var strip = new Strip("EffectScrollView", Window, cellWidth: 188, rows: 2);
        // Runs after _mark is drawn, as each button shows it. A new EffectType gets its button
        // here by itself, in the order of the enum's values, but needs a picture under UI/Effects
        // and a text under effect.
        foreach (var type in Enum.GetValues<EffectType>())
            targets.Buttons[type] = strip.Content.Add(EffectButton(type));
        (ScrollView, Scrollbar) = (strip.View, strip.Scrollbar(y: 24));
        room.Effects.Root.With(
            ScrollView,
            Scrollbar,
            _kit.Button("InstantPhotoButton", new Look(new(196, 360), Palette.Blue) { Radius = 40 }, instantPhoto)
                .At(428, Window.Centre.Y)
                .With(Kit.Icon("InstantPhoto", 140, new(0, 60)))
                .With(Kit.Label("photo.instant", 36, new(176, 120), new(0, -84), Rgba.White)));
    }

    public SceneObject Bloom => _targets.Buttons[EffectType.Bloom];
    public SceneObject ScrollView { get; }
    public SceneObject Scrollbar { get; }

    private static SceneObject IconOf(EffectType type, float size, Vector2 at)
    {
        var icon = Kit.Picture($"UI/Effects/{type}", at, size);
        icon.Name = "Icon";
        return icon;
    }

    private SceneObject EffectButton(EffectType type)
    {
        var mark = new SceneObject("Mark", new GraphicRenderer(_mark)).Inactive();
        // Stays null for a type that has no camera filter or whose filter has no parameter.
        // Otherwise the pop-up joins ETCCanvas here, and the button keeps a reference to it.
        var slider = CameraFilter.All.GetValueOrDefault(type)?.Parameter is { } parameter
            ? _targets.ETCCanvas.Add(SliderPopup(type, parameter.StartPosition))
            : null;
        var sound = Kit.Sound(type == EffectType.OFF ? "Back" : "Toggle");
        return new SceneObject(
            $"{type}",
            new GraphicRenderer(_tile),
            new BoxCollider(Tile),
            sound,
            new Effectserect(type, _targets) { Mark = mark, OriginalEffectSlider = slider },
            new ButtomprehubCS { Method = nameof(Effectserect.Effectcange), audioSource = sound },
            IconOf(type, 112, new(0, 19)),
            Kit.Label($"effect.{type}", 28, new(166, 44), new(0, -59)),
            mark);
    }

    /// <summary>It pops up at the middle of the screen, so its card hangs lower, where it leaves the picture in view.</summary>
    private SceneObject SliderPopup(EffectType type, float start)
    {
        const float Knob = 84;
        // At x 70 the track runs from -155 to 295. Its collider, 56 larger on each side, runs from
        // -211 to 351: it covers the knob, which reaches 42 past either end, yet stays on the card
        // and 15 clear of the icon, which ends at -226.
        var (card, track) = (Box.OfSize(740, 164), Box.OfSize(450, 26));
        var fill = new BlockRenderer(track) { CornerRadius = 13, Color = Palette.SoftPink };
        var plate = Kit.Plate(card, Palette.SoftPink, 50).Fill(card.Grow(-13), Palette.Cream, 37).Finish();
        var disc = Kit.Plate(Box.OfSize(Knob, Knob), Palette.Pink, Knob / 2).Finish();
        var knob = new SceneObject("Knob", new GraphicRenderer(disc), Kit.Icon("Heart", 44));
        var changed = new Binding(_targets.objmaincamera, nameof(EffectControl.redSlider));
        var slider = new SceneObject(
            "Slider",
            new BlockRenderer(track) { CornerRadius = 13, Color = Palette.PalePink },
            new BoxCollider(track.Grow(56)),
            new Slider { Track = track, Knob = knob, Fill = fill, Changed = changed, Value = start },
            new SceneObject("Fill", fill),
            knob);
        // Starts both inactive and at scale zero, so showing it takes a change to each.
        return new SceneObject(
            "EffectSlider",
            new Raycast(),
            new SceneObject("Card", new GraphicRenderer(plate), new BoxCollider(card))
                .At(0, -290)
                .With(IconOf(type, 112, new(-282, 0)), slider.At(70, 0)))
        { Layer = HitLayers.Popup, Scale = Vector2.Zero, Active = false };
    }
}
