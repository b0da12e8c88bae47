namespace RibbonRoom.Game.Tutorial;

/// <summary>The room's guide. At its start it chooses the greeting or a notice; each mode asks it for its own flow.</summary>
public sealed partial class Tutorialing : Component
{
    public const string OldVersionKey = "OldVersion";

    private float _oldVersion;
    private string _deviceLanguage = "";

    public required SceneObject objHeroine { get; init; }

    /// <summary>The stamp manager.</summary>
    public required SceneObject StampMG { get; init; }

    public required SceneObject ScreenshotButton { get; init; }
    public required SceneObject UIHIDEButtom { get; init; }
    public required SceneObject PoseFixed { get; init; }

    /// <summary>The version that the new-version notice tells of.</summary>
    public required float NewVersion { get; init; }

    public required bool EventsON { get; init; }

    /// <summary>The done-key of the event notice. A new event needs a new name; an empty one means no event.</summary>
    public required string EventsName { get; init; }

    public bool IsRunning { get; private set; }

    private bool CanStart => !IsRunning && _deviceLanguage is Languages.Japanese or Languages.English;

    public void MYHeroineEventsTutorial()
    {
        if (EventsName != "")
            Start(TutorialtypeMYHeroine());
    }

    public void NewUpdateTutorial()
    {
        if (NewVersion > _oldVersion)
            Start(TutorialtypeNewUpdate());
    }

    protected override void OnStart()
    {
        _oldVersion = Preferences.GetFloat(OldVersionKey);
        Preferences.Set(OldVersionKey, NewVersion);
        _deviceLanguage = World.Language;
        (_deviceLanguage == Languages.Japanese ? talken : talkja).Owner.Destroy();

        if (IsDue(TutorialDoneKey.Title))
            Start(Tutorialtype0());
        else if (EventsON && EventsName != "" && !Preferences.Has(EventsName))
            MYHeroineEventsTutorial();
        else
            NewUpdateTutorial();
    }

    private bool IsDue(string key) => !Preferences.Has(TutorialDoneKey.In(key, _deviceLanguage));

    private void MarkDone(string key) => Preferences.Set(TutorialDoneKey.In(key, _deviceLanguage), TutorialDoneKey.Done);

    private void Start(IEnumerable<Wait> flow)
    {
        if (CanStart)
            Run(BehindBlocker(flow));
    }

    private IEnumerable<Wait> BehindBlocker(IEnumerable<Wait> flow)
    {
        Owner.Get<BoxCollider>().Enabled = IsRunning = true;
        yield return Wait.For(flow);
        Owner.Get<BoxCollider>().Enabled = IsRunning = false;
    }
}
