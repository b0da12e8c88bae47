/*
 * Builds the tutorial's scene objects and hands them, with the controls they talk about, to one
 * Tutorialing component on the room's tutorial object. That component starts disabled: the end of
 * the intro sends Begin to LateStart, which enables it. Entering the dress-up, stamp or photo mode
 * sends the name of the matching tutorial to the same object. The panels passed in must be
 * complete, because their tabs, scroll views and buttons are read here.
 */
using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the tutorials: the blocker, the overlay, Mint's speech bubble and the tap-here marker.</summary>
internal static class Guide
{
    private const float MarkSize = 130;
    private const float WaistHeight = 3;

    /// <summary>Above her head, and clear of the screenshot button, which the greeting talks about.</summary>
    private static readonly Vector2 BubbleTip = new(-80, 656);

    public static void Build(Room room, PartListsView dressUp, StampStudio stamps, EffectsView effects)
    {
        // Both lines start empty and share one place in the bubble, with slightly different sizes.
        // Each variable holds the renderer, so the bubble is given its Owner.
        var (talkja, talken) = (Line("talkja", 39), Line("talken", 41));
        var bubble = new SceneObject(
            "Bubble",
            new GraphicRenderer(new Sketch().Add(room.Kit.Graphic("UI/Tutorial/Bubble"), scale: 100).Finish()) { Alpha = 0 },
            new TextPop(),
            talkja.Owner,
            talken.Owner,
            Kit.Icon("MouseLeft", 44, new(384, 82), Palette.Pink))
        { Position = BubbleTip, Scale = new(1, 0) };

        // The overlay dims the wall alone, so that she and the controls she talks about stand out.
        var dark = new SceneObject("TutorialDark") { SortingLayer = Sorting.Wall }
            .Add(new BlockRenderer(Kit.WholeScreen) { Alpha = 0, SortingOrder = 1 });
        // The sign is kept beside the marker instead of inside it, so the marker's scale of 130
        // does not enlarge it; PointingHand copies the position across.
        var sign = Sign(room.Kit);
        var mark = new SceneObject(
            "TutorialMark",
            new GraphicRenderer("UI/Tutorial/Mark") { Alpha = 0, SortingOrder = 1 },
            new TutorialMarkOn(),
            new PointingHand(sign))
        { Scale = new(MarkSize), SortingLayer = Sorting.Tutorial };

        // It starts after the intro, since both move the heroine.
        var guide = new Tutorialing
        {
            Enabled = false,
            NewVersion = 1,
            EventsON = true,
            EventsName = "CraneOpening",
            objHeroine = room.Heroine.Root,
            HeroineAnimator = room.Heroine.Model.Get<Animator>(),
            text = bubble,
            talkja = talkja,
            talken = talken,
            TutorialDark = dark,
            TutorialMark = mark,
            StampMG = room.StampMG,
            ScreenshotButton = room.ScreenshotButton,
            UIHIDEButtom = room.HideButton,
            PoseFixed = room.PoseFixed,
            TabAccessorie = dressUp.AccessorieTab,
            Content = dressUp.Types.Content,
            SETUpButton = room.RandomOutfits.Tab,
            DressupControls = [dressUp.Types.Scroll, dressUp.Tabs.Scroll, dressUp.Scrollbar.Get<Scrollbar>()],
            HeroineSpot = room.Heroine.Root.Add(new SceneObject("HeroineSpot").At(0, WaistHeight)),
            ControlButton = stamps.ControlButton,
            Layerupbuttom = stamps.Tools.Layerupbuttom,
            StampControls =
            [
                stamps.Icons.StampScrollView.Get<ScrollView>(), stamps.Icons.StampScrollbarHorizontal.Get<Scrollbar>(),
                stamps.Tools.InputField.Get<TextField>(),
            ],
            Bloom = effects.Bloom,
            Edittab = room.PoseEditor.Tab,
            FixedButton = room.PoseFixed,
            EffectControls = [effects.ScrollView.Get<ScrollView>(), effects.Scrollbar.Get<Scrollbar>()],
        };
        // The full-screen collider starts disabled, so it blocks no touches yet. What dark holds
        // is the renderer, hence its Owner is what joins the tree.
        room.Tutorial.With(
            new BoxCollider(Kit.WholeScreen) { Enabled = false }, guide, new LateStart(guide), dark.Owner, bubble, mark, sign);

        // GreetingFirst reads an Animator from each of these objects, so anything added to the
        // list needs one.
        room.Tutorial.Add(new GreetingFirst(room.HideButton, [room.Common, room.ScreenshotButton, room.TopMenu.Canvas]));
        room.AfterIntro.Add(new(room.Tutorial, nameof(LateStart.Begin)));
        // The nameof yields only a method name. The message goes to the tutorial object, so the
        // guide has to remain one of its parts.
        room.DressUp.Entering.Add(new(room.Tutorial, nameof(guide.DressupTutorial)));
        room.Stamp.Entering.Add(new(room.Tutorial, nameof(guide.StampTutorial)));
        room.Photo.Entering.Add(new(room.Tutorial, nameof(guide.PhotoTutorial)));
    }

    private static TextRenderer Line(string name, float size) =>
        Kit.Text(name, "", size, new(820, 130), new(0, 152)).Get<TextRenderer>();

    private static SceneObject Sign(Kit kit)
    {
        var ring = Kit.Picture("UI/Tutorial/Ring", scale: 88);
        var hand = Kit.Picture("UI/Tutorial/Hand", scale: 84);
        // Ring and hand are ordered one above the marker's 1. The sign stays inactive until
        // PointingHand shows it.
        ring.Get<Renderer>().SortingOrder = hand.Get<Renderer>().SortingOrder = 2;
        return new SceneObject("Sign", kit.Animator("Poke", first: "Poke"), ring, hand).Inactive();
    }
}
