using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Frame;

/// <summary>The hide-UI button: it slides the current mode's controls away and back, and puts pages in their place.</summary>
public sealed partial class UIDown() : PageOverlay(Berth.Page)
{
    /// <summary>The screen height above which a press is clear of the panel.</summary>
    private const float PanelTop = 460;

    /// <summary>The bottom-left corner of the screen, where a press brings no dust box while the controls are away.</summary>
    private static readonly Vector2 Corner = new(220, 200);

    private HubMode _i;
    private int _mode;

    public required SceneObject HeroineObj { get; init; }
    public required SceneObject DustBoximage { get; init; }

    /// <summary>Whether the button has hidden the controls. Screenshots, tutorials and pages leave it alone.</summary>
    public bool T { get; private set; }

    private HelpPage? Page => HelpPage.All.ElementAtOrDefault(_mode);

    public void ModeChangeTitle() => _i = HubMode.Title;

    public void ModeChangeDressup() => _i = HubMode.Dressup;

    public void ModeChangeStamp() => _i = HubMode.Stamp;

    public void ModeChangePhoto() => _i = HubMode.Photo;

    public void ModeChange0() => _mode = 0;

    public void ModeChange1() => _mode = 1;

    public void ModeChange2() => _mode = 2;

    public void ModeChange3() => _mode = 3;

    public void ModeChange4() => _mode = 4;

    public void ModeChange5() => _mode = 5;

    public void ModeChange6() => _mode = 6;

    public void ModeChange7() => _mode = 7;

    public void UpDown()
    {
        T = !T;
        Arrange(_i, T ? Layout.Toggled : Layout.Shown);
        Put(PoseFixed, !T);
        Berth.Help.Move(DescriptionButton, !T);
        Owner.Get<AudioSource>().Play();
    }

    public void ScreenshotDown() => Clear(_i);

    public void ScreenshotUp() => Restore(_i);

    public void ScreenshotButtomUp() => Berth.Screenshot.Move(ScreenshotButton, shown: true);

    public void TutorialHide() => Clear(HubMode.Title, helpSeconds: 0, creditSeconds: Berth.Seconds);

    public void DescriptionON() => Open(Page, hidesPoseTab: true);

    public void InformationON() => Open(HelpPage.Information, hidesPoseTab: false);

    public void CreditOFF()
    {
        if (TryClose(closed: () => HeroineObj.Send(nameof(EventMotion.Cantrue))))
            Restore(Page?.Replaces);
    }

    public void CheckStampHold()
    {
        var (x, y) = (Input.Pointer.X, Input.Pointer.Y);
        if (T ? x < Corner.X && y < Corner.Y : y <= PanelTop)
            return;
        DustBoximage.Active = true;
        DustBoximage.Send(nameof(DustBoxFead.StampHold));
    }

    public void CheckExitDustbox()
    {
        if (Input.Pointer.Y <= (T ? Corner.Y : PanelTop))
            return;
        DustBoximage.StopTweens(TweenKind.Value);
        DustBoximage.Send(nameof(DustBoxFead.ExitDustbox));
    }

    private void Open(HelpPage? page, bool hidesPoseTab)
    {
        if (!TryOpen(page?.Path))
            return;
        Clear(page?.Replaces, hidesPoseTab);
        HeroineObj.Send(nameof(EventMotion.Canfalse));
    }
}
