namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>The objects of the customising scene that more than one builder needs.</summary>
/// <remarks>
/// They are made first and nearly bare, so that behaviours can refer to each other in circles; each is then furnished by the
/// builder it belongs to.
/// </remarks>
internal sealed class Room
{
    public Room(Kit kit, GameSettings settings)
    {
        (Kit, Settings) = (kit, settings);
        Heroine = new Figure("heroineObject", kit);
        SavedFigures = [.. Enumerable.Range(1, 3).Select(number => new Figure($"Preheroine{number}", kit, FigureMotions.Still))];
        HeroineParts = new Dictionary<PartsSlot, SceneObject>(Heroine.Parts) { [PartsSlot.Wall] = Wall };
        (PartLists, RandomOutfits, SavedOutfits) =
            (new(DressUp, "DressUpview"), new(DressUp, "SETUpview"), new(DressUp, "MYSETview"));
        (Effects, PoseEditor) = (new(Photo, "POSEUp"), new(Photo, "EDITUp"));
        GameCheck = kit.Dialog("GameCheck", kit.Emblem("Ufo", Palette.Purple), "common.winInCrane", DialogButton.Ok);
        var savingNotices = kit.FailureNotices("SavingNotice", kit.Emblem("Save", Palette.Pink), "saving.failed");
        Popups.With([GameCheck, .. savingNotices.Values]);
        Roots =
        [
            new SceneObject("SavingWatch", new SavingWatch { Notices = savingNotices }),
            FirstRun, Camera, Hub, Wall, Heroine.Root, .. SavedFigures.Select(figure => figure.Root.Inactive()),
            StampMG, Editcheck,
            TopMenu.Canvas, DressUp.Canvas, Stamp.Canvas, Photo.Canvas, Common, Popups, Tutorial, TapSparkle,
        ];
    }

    public Kit Kit { get; }
    public GameSettings Settings { get; }

    /// <summary>The scene's root objects. They start in this order.</summary>
    public List<SceneObject> Roots { get; }

    public SceneObject FirstRun { get; } = new("FirstRun");
    public SceneObject Camera { get; } = Kit.Camera().With(new MotionBlur());
    public SceneObject Hub { get; } = new("Hub");
    public SceneObject TapSparkle { get; } = Kit.TapSparkle();

    public SceneObject Wall { get; } =
        new("Wall", new GraphicRenderer(), new changeWork(PartsSlot.Wall))
        { Scale = new(Kit.WallScale), SortingLayer = Sorting.Wall };

    public Figure Heroine { get; }

    /// <summary>The heroine's 23 part objects, and the wall.</summary>
    public IReadOnlyDictionary<PartsSlot, SceneObject> HeroineParts { get; }

    /// <summary>The figures that wear the first three saved outfits on the stamp canvas.</summary>
    public IReadOnlyList<Figure> SavedFigures { get; }

    public ModeScreen TopMenu { get; } = new("TopMenu");
    public ModeScreen DressUp { get; } = new("DressUp");
    public ModeScreen Stamp { get; } = new("Stamp");
    public ModeScreen Photo { get; } = new("Photo");

    public ModeView PartLists { get; }
    public ModeView RandomOutfits { get; }
    public ModeView SavedOutfits { get; }
    public ModeView Effects { get; }
    public ModeView PoseEditor { get; }

    /// <summary>The list of each category.</summary>
    public IReadOnlyDictionary<PartsCategory, SceneObject> Lists { get; } =
        PartsCategories.All.ToDictionary(category => category, category => new SceneObject($"{category}"));

    /// <summary>The canvas of the controls that every mode shares.</summary>
    public SceneObject Common { get; } = Kit.Canvas("CommonCanvas");

    public SceneObject Popups { get; } = Kit.Canvas("ETCCanvas", Sorting.Popup);

    /// <summary>The reminder that a locked item is won in the crane game.</summary>
    public SceneObject GameCheck { get; }

    public SceneObject HideButton { get; } = new("UIHIDEButtom");
    public SceneObject ScreenshotButton { get; } = new("ScreenshotButton");

    /// <summary>Sent by the screenshot button.</summary>
    public List<Binding> ScreenshotTaps { get; } = [];

    /// <summary>The pose-freeze tab. Its button, a child, moves it and sends <see cref="PoseFixedTaps"/>.</summary>
    public SceneObject PoseFixed { get; } = new("PoseFixed");

    public List<Binding> PoseFixedTaps { get; } = [];

    /// <summary>The panel that asks for a review.</summary>
    public SceneObject Review { get; } = new("Review");

    public SceneObject StampMG { get; } = new("StampMG");
    public SceneObject DustBox { get; } = new("DustBoximage");

    /// <summary>The stamp mode's side panel, in canvas units. Open, its pivot lies on the screen's right edge.</summary>
    public SceneObject StampPanel { get; } = new("StampPanel");

    /// <summary>The tab that opens the side panel.</summary>
    public SceneObject StampControlWall { get; } = new("StampControlWall");

    /// <summary>The stamp mode's top tab, at the right edge, which takes the palette's toggle.</summary>
    public SceneObject StampTab { get; } = new("StampTabobj");

    /// <summary>Active exactly while the pose editor lets figures be moved.</summary>
    public SceneObject Editcheck { get; } = new("Editcheck") { Active = false };

    public SceneObject Tutorial { get; } = Kit.Canvas("Tutorial", Sorting.Tutorial);

    public SceneObject Cover { get; } = Kit.Cover(closed: true);

    /// <summary>Keeps presses away from everything for as long as the room's controls take to slide.</summary>
    public Binding PausePresses => new(Cover, nameof(PressPause.Begin));

    /// <summary>Sent once the swipe-to-start intro has finished.</summary>
    public List<Binding> AfterIntro { get; } = [];
}
