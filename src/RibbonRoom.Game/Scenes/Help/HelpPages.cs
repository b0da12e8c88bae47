/*
 * Describes each help page as a name, an icon, a colour and a list of tips, each a small picture
 * paired with a text key. Register stores a builder per page in the resource store, so a page is
 * put together only when its resource is asked for. The page methods draw with a fresh Vignette
 * per tip and share one set of portraits; all end in Page, which works out the height, builds the
 * page and places it. The separate information page is registered alongside them.
 */
namespace RibbonRoom.Game.Scenes;

/// <summary>Builds the room's seven help pages.</summary>
internal sealed class HelpPages(Kit kit)
{
    public const float Width = 1000;

    /// <summary>Where a page ends on its wall: just over the close button.</summary>
    public const float Bottom = -765;

    /// <summary>
    /// A picture of a hand given by its path. The text "Hand" passed to Button in the edit page is
    /// an icon name instead, and the two are not interchangeable.
    /// </summary>
    private const string Hand = "UI/Intro/Hand";

    /// <summary>
    /// One set serves all pages of this instance, unlike Picture, which is made anew at each use.
    /// </summary>
    private readonly Portraits _portraits = new(kit);

    /// <summary>
    /// Has to stay a property: every read starts an empty vignette, whereas a field would have all
    /// tips drawing into the same one.
    /// </summary>
    private Vignette Picture => new(kit);

    public static void Register(ResourceStore resources)
    {
        // A single instance stands behind all seven builders, so its kit and portraits are made at
        // registration and live as long as the builders are kept.
        var pages = new HelpPages(new(resources));
        Func<SceneObject>[] builders =
            [pages.Title, pages.DressUp, pages.SetRandom, pages.SaveLoad, pages.Stamp, pages.Effect, pages.Edit];
        // Pages and builders are paired by position alone, so the array must follow the order of
        // HelpPage.All. Zip stops at the shorter list, and a page without a builder would go
        // unregistered with no error.
        foreach (var (page, build) in HelpPage.All.Zip(builders))
            resources.Register(page.Path, build);
        // Here the kit is created inside the lambda, so each build of this page gets a new one.
        resources.Register(HelpPage.Information.Path, () => InformationPage.Build(new(resources)));
    }

    /// <summary>
    /// The colour is a plain suffix of the part's name: Dress("Pink") asks for Body07Pink in the
    /// Body slot. A colour has to exist for that dress.
    /// </summary>
    private static string Dress(string color) => ResourcePaths.Part(nameof(PartsSlot.Body), "Body07" + color);

    /// <summary>
    /// Gives only a path. In a chain such as .Art(Art("FoodNon"), ...) the outer call is the
    /// vignette's, which draws, and the inner one is this.
    /// </summary>
    private static string Art(string stamp) => ResourcePaths.Stamp(stamp);

    /// <summary>
    /// The only page with seven tips, one more than Page gives full height to. The first word of
    /// each tip is the end of its text key, as in help.title.modes, so renaming one means renaming
    /// the text too.
    /// </summary>
    private SceneObject Title() => Page("title", "Help", Palette.Purple,
        ("modes", Picture.Button("Dress", Palette.Pink, -52, 50, 94).Button("Heart", Palette.Orange, 52, 50, 94)
            .Button("Camera", Palette.Blue, -52, -46, 94).Button("Ufo", Palette.Purple, 52, -46, 94)),
        ("mint", Picture.Art(_portraits.Mint, -20, 0, 198).Art(Hand, 70, -45, 95)),
        ("feed", Picture.Art(_portraits.Head("Smile", "Open"), 48, 14, 174).Art(Art("FoodNon"), -70, -72, 128)
            .Art(Art("FoodPudding"), -70, -28, 92).Sign("ArrowRight", -80, 56, 60)),
        ("rank", Picture.Art(Dress("Pink"), -78, 10, 112).Art(ResourcePaths.Particle("Heart"), 0, 60, 52, Palette.Pink)
            .Art("UI/Intro/Box", 76, -26, 92).Art("UI/Intro/Lid", 76, 18, 104)
            .Art(ResourcePaths.Bow("Pink"), 76, 48, 88)),
        ("tabs", Picture.Button("Music", Palette.Purple, -62, 0).Button("Pause", Palette.Lilac, 62, 0)),
        ("news", Picture.Button("Info", Palette.Blue, -62, 0).Button("Globe", Palette.Mint, 62, 0)),
        ("shared", Picture.Button("Camera", Palette.Pink, -62, 0).Button("ChevronDown", Palette.Pink, 62, 0)));

    /// <summary>
    /// In the colour tip each dress stands above its own swatch at the same x: pink at -78, yellow
    /// at 0, blue at 78. Move or recolour them in pairs.
    /// </summary>
    private SceneObject DressUp() => Page("dressUp", "Dress", Palette.Pink,
        ("category", Picture.Tile(ResourcePaths.CategoryIcon(nameof(PartsCategory.Bangs)), -90, 0, 86)
            .Tile(ResourcePaths.CategoryIcon(nameof(PartsCategory.Body)), 0, 0, 86)
            .Tile(ResourcePaths.CategoryIcon(nameof(PartsCategory.Foot)), 90, 0, 86)),
        ("type", Picture.Tile(Dress("Mint"), -15, 8, 170).Art(Hand, 72, -48, 95)),
        ("color", Picture.Art(Dress("Pink"), -78, 34, 110).Art(Dress("Blue"), 78, 34, 110).Art(Dress("Yellow"), 0, 24, 120)
            .Art(ResourcePaths.Swatch("Pink"), -78, -64, 60).Art(ResourcePaths.Swatch("Yellow"), 0, -64, 60)
            .Art(ResourcePaths.Swatch("Blue"), 78, -64, 60)),
        ("scroll", Picture.Sign("ArrowLeft", -100, 0, 64).Sign("MouseWheel", 0, 0, 140).Sign("ArrowRight", 100, 0, 64)),
        ("locked", Picture.Tile(Dress("BluePurple"), -58, 10, 146).Button("Lock", Palette.Lilac, -10, -52, 72)
            .Button("Ufo", Palette.Purple, 82, 20, 100)),
        ("tabs", Picture.Button("Dice", Palette.Lilac, -90, 0, 88).Button("Bookmark", Palette.Lilac, 0, 0, 88)
            .Button("Home", Palette.Purple, 90, 0, 88)));

    /// <summary>
    /// The texts are found under the page name, help.random, not under the method's name. With four
    /// tips the page is 130 + 4 * 248 = 1122 high and its centre lies at -765 + 561 = -204.
    /// </summary>
    private SceneObject SetRandom() => Page("random", "Dice", Palette.Pink,
        ("dice", Picture.Art(_portraits.Friend(1), 48, 0, 190).Button("Dice", Palette.Pink, -80, 0, 104)),
        ("undo", Picture.Art(_portraits.Mint, 48, 0, 190).Button("Undo", Palette.Purple, -80, 0, 104)),
        ("preset", Picture.Art(_portraits.Friend(2), -55, 0, 180).Art(_portraits.Friend(3), 62, 0, 160).Art(Hand, 4, -56, 84)),
        ("keep", Picture.Art(Dress("Pink"), -62, 0, 130).Button("Bookmark", Palette.Pink, 70, 0)));

    private SceneObject SaveLoad() => Page("saved", "Bookmark", Palette.Pink,
        ("add", Picture.Art(_portraits.Mint, -48, 0, 190).Button("Plus", Palette.Mint, 80, 0, 104)),
        ("wear", Picture.Art(_portraits.Friend(3), -48, 0, 180).Button("Dress", Palette.Pink, 80, 0, 104)),
        ("replace", Picture.Art(_portraits.Friend(2), -48, 0, 180).Button("Save", Palette.Mint, 80, 0, 104)),
        ("delete", Picture.Tile(Dress("Blue"), -15, -10, 160).Button("Trash", Palette.Pink, 66, 54, 84)),
        ("friends", Picture.Art(_portraits.Friend(1), -78, -14, 130).Art(_portraits.Friend(3), 82, -14, 124)
            .Art(_portraits.Friend(2), 0, -24, 140).Button("Heart", Palette.Orange, 0, 70, 58)));

    /// <summary>
    /// The layer, flip, lock and broom buttons repeat the icons and colours that StampTools gives
    /// the real ones, so a change there should be carried over here. In the block of four, centres
    /// are 104 apart and buttons 94 wide, leaving gaps of 10.
    /// </summary>
    private SceneObject Stamp() => Page("stamp", "Heart", Palette.Orange,
        ("place", Picture.Art(Art("Stamp001"), -82, 10, 140).Art(_portraits.Friend(3), 76, 10, 140)
            .Button("Text", Palette.Mint, -4, -54, 80)),
        ("move", Picture.Sign("MouseLeft", -90, 0, 110).Art(Art("Stamp002"), 30, 14, 150).Sign("Move", 100, -60, 66)),
        ("pinch", Picture.Sign("MouseRight", -90, 0, 110).Art(Art("Stamp022"), 18, 0, 170).Sign("ZoomIn", 100, 48, 66)
            .Sign("RotateRight", 100, -48, 66)),
        ("layers", Picture.Button("LayerUp", Palette.Orange, -52, 50, 94).Button("LayerDown", Palette.Orange, 52, 50, 94)
            .Button("Flip", Palette.Blue, -52, -46, 94).Button("Unlock", Palette.Lilac, 52, -46, 94)),
        ("tabs", Picture.Button("Sliders", Palette.Lilac, -62, 0).Button("Heart", Palette.Orange, 62, 0)),
        ("dust", Picture.Art("UI/DustBox", -50, 30, 130).Art(Art("Stamp027"), -92, -56, 80)
            .Button("Broom", Palette.Pink, 80, 0, 104)));

    /// <summary>
    /// The effect pictures are named by their full paths, not through ResourcePaths as stamps and
    /// parts are, so a renamed picture has to be changed here by hand.
    /// </summary>
    private SceneObject Effect() => Page("effect", "Wand", Palette.Blue,
        ("pick", Picture.Art("UI/Effects/Bloom", -66, 20, 124).Art("UI/Effects/CherryBlossom", 66, 20, 124)
            .Art(Hand, 10, -54, 88)),
        ("slider", Picture.Art("UI/Effects/Twirl", -66, 0, 124).Sign("Sliders", 70, 0, 110)),
        ("clear", Picture.Art("UI/Effects/Transparent", -66, 0, 124).Art("UI/Effects/OFF", 66, 0, 124)),
        ("shoot", Picture.Art(_portraits.Mint, -48, 0, 190).Button("Camera", Palette.Pink, 80, 0, 104)),
        ("instant", Picture.Button("InstantPhoto", Palette.Blue, 0, 0, 160)),
        ("pose", Picture.Button("Pose", Palette.Lilac, -62, 0).Button("Pause", Palette.Lilac, 62, 0)));

    /// <summary>
    /// Two hand icons sit on the portrait at mirrored places, x = -62 and 62, while the larger
    /// pointing hand reaches in from the lower right.
    /// </summary>
    private SceneObject Edit() => Page("edit", "Pose", Palette.Blue,
        ("handles", Picture.Art(_portraits.Mint, 0, 0, 198).Button("Hand", Palette.Pink, -62, -28, 52)
            .Button("Hand", Palette.Pink, 62, -28, 52)
            .Art(Hand, 92, -62, 72)),
        ("face", Picture.Art(_portraits.Head("Smile", "Open"), -62, 24, 146).Art(_portraits.Head("Close", "O"), 62, -24, 146)),
        ("random", Picture.Button("Dice", Palette.Orange, -62, 0).Sign("Pose", 66, 0, 130)),
        ("figure", Picture.Art(_portraits.Mint, -62, 10, 170).Art(_portraits.Friend(2), 62, 10, 170).Art(Hand, 100, -50, 80)),
        ("move", Picture.Button("Move", Palette.Blue, -80, 0, 104).Sign("MouseLeft", 20, 0, 96).Sign("MouseRight", 94, 0, 96)),
        ("freeze", Picture.Art(_portraits.Mint, 48, 0, 190).Button("Pause", Palette.Mint, -80, 0, 104)));

    private SceneObject Page(string name, string icon, Rgba color, params (string Name, VectorGraphic Picture)[] tips)
    {
        // Beyond six tips the rows grow thinner, so that the page stays below the top of the screen.
        const float Frame = 130, TipHeight = 248, MostTips = 6;
        // Six tips give 130 + 6 * 248 = 1618, so the page reaches from -765 up to 853. Seven tips
        // get that same height, about 213 for each row instead of 248. Since the centre is set
        // from Bottom plus half the height, shorter pages keep the same lower edge and only their
        // top comes down.
        var height = Frame + float.Min(tips.Length, MostTips) * TipHeight;
        return new PageBuilder(kit, new(Width, height))
            .Build($"help.{name}", icon, color, [.. tips.Select(tip => new Tip(tip.Picture, $"help.{name}.{tip.Name}"))])
            .At(0, Bottom + height / 2);
    }
}
