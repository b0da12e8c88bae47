/*
 * Assembles the hidden celebration under Root on the top menu's canvas, and offers Item and
 * OriginalItem for the unlocking code to fill with presents. When Root is shown, RankUpFanfare
 * copies the rank's label on to the medal, plays the sound and fires the confetti. The closing
 * button goes to the RankKeeper on the camera, which clears the presents and brings the dish back,
 * so Root is not closed from here.
 */
using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the celebration of a new rank: rays behind her, confetti, a medal, and a card with her presents.</summary>
internal sealed class RankUpDisplay
{
    /// <summary>Canvas units to one unit of an icon's graphic.</summary>
    private const float IconUnit = 21;

    private static readonly Rgba[] PartyColors =
        [Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Blue, Palette.Purple, Rgba.White];

    /// <summary>
    /// The property initialisers have run before this body, so Root, Item and OriginalItem already
    /// exist and are only joined here.
    /// </summary>
    public RankUpDisplay(Room room, TextRenderer rank)
    {
        // Left empty because RankUpFanfare writes the text at each opening, at size 92 for one
        // character and 54 for longer text.
        var number = Kit.Text("Rank", "", 92, new(190, 140), color: Rgba.White);
        (number.Get<TextRenderer>().BorderWidth, number.Get<TextRenderer>().BorderColor) = (7, Rgba.Hex(0xA05524));
        var close = room.Kit.Button(
            "CloseItemGet",
            new Look(new(460, 124), Palette.Pink, "Heart", "feeding.thanks"),
            new Binding(room.Camera, nameof(RankKeeper.CloseDisplay)));
        var card = Kit.Card("Card", 1000, 640).At(0, -590).With(
            Kit.Label("feeding.presents", 44, new(900, 70), new(0, 168)),
            Item.At(0, 8),
            close.At(0, -205));
        var banner = new SceneObject(
            "Headline",
            Kit.Picture("UI/Feeding/Banner", scale: 100),
            Kit.Label("feeding.rankUp", 72, new(560, 110), new(86, 8), Rgba.White),
            new SceneObject("Award", Kit.Picture("UI/Feeding/Medal", scale: 100), number).At(-300, 16));
        // Does not play on start: RankUpFanfare fires this same emitter once per opening, so it
        // must be the instance that is passed on below.
        var confetti = new ParticleEmitter(Confetti) { SortingOrder = -1 };
        var shower = new ParticleEmitter(Shower) { PlaysOnStart = true, SortingLayer = Sorting.Wall, SortingOrder = 2 };

        // The sound belongs on Root itself, since RankUpFanfare looks for the AudioSource on its
        // owner.
        Root.With(
            Kit.Sound("RankUp"),
            room.Kit.Animator("RankUp", first: "Open"),
            new RankUpFanfare(room.Heroine, confetti, rank, number.Get<TextRenderer>()),
            Rays().At(0, 200),
            Kit.Blocker("Blocker", Rgba.Clear),
            new SceneObject("Confetti", confetti).At(0, -250),
            new SceneObject("Shower", shower).At(0, 40, Anchors.Top),
            card,
            banner.At(0, -270),
            OriginalItem);

        // On the top menu's canvas, it waits there while another mode is open.
        room.TopMenu.Canvas.Add(Root);
    }

    public SceneObject Root { get; } = new("ItemGet") { Active = false, SortingLayer = Sorting.Popup };

    /// <summary>
    /// IconScale cancels out between cell and scale: a cell measures 10.8 × 21 = 226.8 canvas
    /// units, so four in a row take about 907 of the card's 1000.
    /// </summary>
    public SceneObject Item { get; } =
        new(nameof(Item), new CellLayout { Cell = new(10.8f * NewItemMaker.IconScale), IsCentred = true })
        { Scale = new(IconUnit / NewItemMaker.IconScale) };

    /// <summary>
    /// Template for one present, kept inactive. The tile sorts at 1, under the icon at 2 and the
    /// sparkles at 3. Sparkles and pop both play on start, so their child is inactive too and can
    /// be set off later than the icon, under the name that NewItem declares.
    /// </summary>
    public SceneObject OriginalItem { get; } = new(
        nameof(OriginalItem),
        new GraphicRenderer { Alpha = 0, SortingOrder = 2 },
        new NewItem(),
        new SceneObject(
            "Tile",
            new GraphicRenderer(Kit.Tile(NewItemMaker.IconFrame.Grow(1)).Finish()) { InheritsTint = true, SortingOrder = 1 }),
        new SceneObject(
            NewItem.ParticlesName,
            new ParticleEmitter(Sparkles) { PlaysOnStart = true, SortingOrder = 3 },
            new AudioSource(ResourcePaths.Sound("Pop")) { PlaysOnStart = true }).Inactive())
    { Active = false };

    private static ParticleStyle Confetti => new()
    {
        Graphics = [ResourcePaths.Particle("Star"), ResourcePaths.Particle("Heart"), ResourcePaths.Particle("Dot")],
        Colors = PartyColors,
        Burst = 70,
        Source = Box.OfSize(900, 40),
        Life = new(1.6f, 2.8f),
        Size = new(30, 64),
        Speed = new(1500, 3800),
        Direction = new(65, 115),
        Angle = new(0, 360),
        Spin = new(-200, 200),
        Gravity = new(0, -700),
        Drag = 1.7f,
        Sway = 24,
    };

    /// <summary>
    /// Reuses the confetti's look as a steady fall: with no speed of its own, a piece is set moving
    /// by gravity. At 14 a second and a life of 4 seconds, about 56 pieces are in the air at once.
    /// </summary>
    private static ParticleStyle Shower =>
        Confetti with { Burst = 0, Rate = 14, Source = Box.OfSize(Screen.Width, 40), Speed = 0, Life = 4 };

    private static ParticleStyle Sparkles => new()
    {
        Graphics = [ResourcePaths.Particle("Sparkle")],
        Colors = [Palette.Yellow, Palette.SoftPink],
        Burst = 10,
        Rate = 1.5f,
        Source = NewItemMaker.IconFrame,
        Life = new(0.5f, 0.9f),
        Size = new(1.6f, 3),
        Speed = new(3, 9),
        Drag = 2,
        EndSize = 0.3f,
    };

    /// <summary>
    /// The rays get a holder on the Wall layer, apart from Root's Popup layer, so that they can lie
    /// behind her. Their order of 1 keeps them under the shower, which has 2 on that layer.
    /// </summary>
    private static SceneObject Rays()
    {
        var rays = Kit.Picture("UI/Feeding/Rays", scale: 300);
        rays.Get<Renderer>().SortingOrder = 1;
        return new SceneObject("Glory", rays) { SortingLayer = Sorting.Wall };
    }
}
