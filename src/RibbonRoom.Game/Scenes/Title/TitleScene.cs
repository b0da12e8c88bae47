/*
 * Assembles the title's objects and wires them together through the camera. The camera and the
 * cover are made first because others refer to them: the language buttons send their taps to the
 * camera, where LoadAsync receives them, and the cover's renderer is shared by LoadAsync and the
 * fading music. The remaining methods build one piece of the interface each, taking their words
 * from Line, which fetches a text in a given language.
 */
namespace RibbonRoom.Game.Scenes.Title;

/// <summary>The title: the logo over the parade, the invitation to start and the choice of language.</summary>
internal static class TitleScene
{
    /// <summary>The height on screen of the language buttons, and of the invitation that their card comes to cover.</summary>
    private const float ButtonHeight = 400;

    public static IEnumerable<SceneObject> Build(Kit kit)
    {
        var (camera, cover) = (Kit.Camera(), Kit.Cover(closed: false));
        // The binding names a method of LoadAsync, which joins the camera only further down,
        // because it needs the finished buttons itself. Each button is 440 wide, so at -250 and
        // 250 the pair spans -470 to 470, inside the card's 1040.
        var japanese = LanguageButton(kit, Languages.Japanese, Palette.Pink, new(camera, nameof(LoadAsync.Startja))).At(-250, 0);
        var english = LanguageButton(kit, Languages.English, Palette.Blue, new(camera, nameof(LoadAsync.Starten))).At(250, 0);
        // The card starts out of sight: 700 below a point 400 above the bottom edge is 300 below
        // that edge, and its top, at -42 + 165 = 123, is still 177 short of the screen.
        var choice = new SceneObject("Languages", Kit.Card("Card", 1040, 330).At(0, -42), Prompt(kit), japanese, english)
            .At(0, -700, Anchors.Bottom + new Vector2(0, ButtonHeight));
        var invitation = Invitation(kit).At(0, ButtonHeight, Anchors.Bottom);
        camera.Add(new LoadAsync
        {
            SceneName = SceneNames.Customising,
            TextObject = invitation,
            TextObj = choice,
            Textja = japanese,
            Texten = english,
            LoadWall = cover.Get<Renderer>(),
        });
        var tune = new AudioSource(ResourcePaths.Tune("Parade")) { Volume = 0.5f, Loop = true, PlaysOnStart = true };
        var sky = Kit.Picture(ResourcePaths.Part($"{PartsSlot.Wall}", "StarSkyMint"), scale: Kit.WallScale);
        // The picture comes from the wall parts, but the parade's own walls use Sorting.Wall, so
        // the sky needs a layer of its own.
        sky.SortingLayer = Sorting.Backdrop;
        return
        [
            camera,
            sky,
            .. Parade.Build(kit, camera),
            Kit.Canvas("TitleCanvas").With(Logo(kit).At(0, -305, Anchors.Top), invitation, choice),
            new SceneObject("Music", tune, new FadingTune(cover.Get<Renderer>(), seconds: 0.8f)),
            Kit.TapSparkle(),
            cover,
        ];
    }

    // No language has been chosen yet, so the title speaks both.
    private static SceneObject Line(Kit kit, string key, string language, float size, Vector2 room, Vector2 at, Rgba color) =>
        Kit.Text($"{key}.{language}", kit.Texts.Lines(key, language)[0], size, room, at, color);

    private static SceneObject Logo(Kit kit)
    {
        var name = Line(kit, "title.name", Languages.English, 108, new(760, 150), new(0, -18), Palette.Pink);
        name.Get<TextRenderer>().BorderWidth = 8;
        var logo = new SceneObject(
            "Plaque",
            Kit.Picture("UI/LogoRibbon", scale: 100),
            name,
            Line(kit, "title.name", Languages.Japanese, 62, new(700, 90), new(0, -132), Palette.Mint));
        return new SceneObject("Logo", logo, kit.Animator("Title/Logo", first: "Arrive")) { Scale = new(0.88f) };
    }

    private static SceneObject Invitation(Kit kit)
    {
        // The pill starts at scale zero, so nothing of it shows until it is scaled up. The
        // animator sits on the parent, which keeps its normal size.
        var pill = new SceneObject(
            "TapToStart",
            new GraphicRenderer(Kit.Plate(Box.OfSize(700, 180), Palette.Pink, 90).Finish()),
            Kit.Icon("Hand", 100, new(-250, 0)),
            Line(kit, "title.start", Languages.English, 58, new(500, 80), new(50, 26), Rgba.White),
            Line(kit, "title.start", Languages.Japanese, 36, new(500, 50), new(50, -40), Rgba.White))
        { Scale = default };
        return new SceneObject("Invitation", pill, kit.Animator("Title/Invitation"));
    }

    /// <summary>
    /// The two texts have 440 of room each, centred at -250 and 250, which leaves -30 to 30 free
    /// between them for the globe of 56.
    /// </summary>
    private static SceneObject Prompt(Kit kit) => new SceneObject(
        "Prompt",
        Line(kit, "title.choose", Languages.Japanese, 38, new(440, 60), new(-250, 0), Palette.Text),
        Kit.Icon("Globe", 56, color: Palette.Lilac),
        Line(kit, "title.choose", Languages.English, 38, new(440, 60), new(250, 0), Palette.Text)).At(0, -130);

    private static SceneObject LanguageButton(Kit kit, string language, Rgba color, Binding tap)
    {
        var name = Line(kit, "title.language", language, 62, new(290, 100), new(36, 0), Rgba.White);
        // The label takes on the button's tint, so that words and plate change colour together.
        name.Get<Renderer>().InheritsTint = true;
        return kit.Button("Text" + language, new Look(new(440, 150), color), tap).With(Kit.Icon("Heart", 64, new(-140, 0)), name);
    }
}
