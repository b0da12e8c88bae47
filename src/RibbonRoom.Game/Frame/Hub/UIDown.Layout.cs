/*
 * Sends controls to their shown or away berths for the hide button, screenshots, tutorials and
 * pages. Arrange moves the parts of one mode; Clear and Restore wrap it and add the controls that
 * the modes share: the pose tab, the help button and the screenshot button. UpDown calls Arrange
 * directly with Toggled, and so leaves the screenshot button in place.
 */
namespace RibbonRoom.Game.Frame;

// Where the controls go.
public sealed partial class UIDown
{
    /// <summary>
    /// Away at y 70 instead of -120, the button stays in view to bring the controls back.
    /// </summary>
    private static readonly Berth ToggledButton = Berth.Hide with { Away = new(0, 70) };
    private static readonly Berth ClearedPhotoPanel = Berth.Panel with { Away = new(0, -600) };

    private enum Layout
    {
        Shown,

        /// <summary>All but this button and the screenshot button are away.</summary>
        Toggled,

        /// <summary>Everything is away.</summary>
        Cleared,
    }

    public required SceneObject TitleUiobj { get; init; }
    public required SceneObject CreditButton { get; init; }
    public required SceneObject MusicMute { get; init; }

    /// <summary>The three modes other than the top menu.</summary>
    public required IReadOnlyDictionary<HubMode, HubScreen> Screens { get; init; }

    public required SceneObject DescriptionButton { get; init; }
    public required SceneObject ScreenshotButton { get; init; }
    public required SceneObject PoseFixed { get; init; }

    private static void Put(SceneObject tab, bool shown) => tab.Send(shown ? nameof(TabMove.Moveput) : nameof(TabMove.Movehide));

    /// <summary>
    /// The two times are separate because TutorialHide reverses them: there the help button goes at
    /// once and the credit button slides, while by default help slides and credit jumps.
    /// </summary>
    private void Clear(HubMode? mode, bool hidesPoseTab = true, float helpSeconds = Berth.Seconds, float creditSeconds = 0)
    {
        Arrange(mode, Layout.Cleared, seconds: 0, creditSeconds);
        if (hidesPoseTab)
            Put(PoseFixed, shown: false);
        Berth.Help.Move(DescriptionButton, shown: false, helpSeconds);
        Berth.Screenshot.Move(ScreenshotButton, shown: false, seconds: 0);
    }

    private void Restore(HubMode? mode)
    {
        Arrange(mode, Layout.Shown);
        Put(PoseFixed, shown: true);
        Berth.Help.Move(DescriptionButton, shown: true);
        ScreenshotButtomUp();
    }

    /// <summary>Moves what belongs to one mode.</summary>
    private void Arrange(HubMode? mode, Layout layout, float seconds = Berth.Seconds, float creditSeconds = Berth.Seconds)
    {
        // A page number with no page, such as 7, gives null; Clear and Restore then move just the
        // shared controls.
        if (mode is null)
            return;
        var shown = layout == Layout.Shown;
        (layout == Layout.Toggled ? ToggledButton : Berth.Hide).Move(Owner, shown, seconds);
        // Screens holds no entry for the title, so a failed lookup means the top menu.
        if (Screens.TryGetValue(mode.Value, out var screen))
        {
            var panel = (mode, layout) is (HubMode.Photo, Layout.Cleared) ? ClearedPhotoPanel : Berth.Panel;
            panel.Move(screen.Uiobj, shown, seconds);
            Berth.Tabs.Move(screen.Tabobj, shown, seconds);
            Berth.Home.Move(screen.TitleButton, shown, seconds);
        }
        else
        {
            Berth.Panel.Move(TitleUiobj, shown, seconds);
            Berth.Credit.Move(CreditButton, shown, creditSeconds);
            Put(MusicMute, shown);
        }
    }
}
