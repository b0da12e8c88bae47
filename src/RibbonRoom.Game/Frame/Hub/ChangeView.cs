/*
 * Opens and closes the modes by activating canvases and sliding controls between their berths.
 * Enter and Leave share one pattern: the incoming canvas is activated first, the controls slide,
 * and the outgoing canvas is switched off after Berth.Seconds, so both are active during the move.
 * Inside a mode, Show leaves one view active, and ViewTab.Select sets the tabs to match on the way
 * back to the title. The view lists must keep their order, since First, Second and Third are
 * indices into them.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Frame;

/// <summary>The mode hub: it switches between the top menu and the three modes, and between the views of a mode.</summary>
public sealed class ChangeView : Component
{
    private const int First = 0, Second = 1, Third = 2;

    private bool _panelON;

    public required SceneObject TopMenuCanvas { get; init; }
    public required HubScreen DressUp { get; init; }
    public required HubScreen Stamp { get; init; }
    public required HubScreen Photo { get; init; }

    /// <summary>The part lists, the random outfits and the saved outfits.</summary>
    public required IReadOnlyList<ViewTab> DressUpViews { get; init; }

    /// <summary>The effects and the pose editor.</summary>
    public required IReadOnlyList<ViewTab> PhotoViews { get; init; }

    public required SceneObject DressupBangs { get; init; }
    public required SceneObject CreditButton { get; init; }
    public required SceneObject MusicMute { get; init; }
    public required SceneObject StampControlWall { get; init; }
    public required SceneObject StampPanel { get; init; }
    public required Rgba OnPanelColor { get; init; }
    public required Rgba OffPanelColor { get; init; }

    /// <summary>The object whose collider takes every press while the scene is left.</summary>
    public required SceneObject Tutorial { get; init; }

    /// <summary>The object that carries the scene changer.</summary>
    public required SceneObject objheroine { get; init; }

    public void DressUpStart() => Enter(DressUp, new(DressupBangs, nameof(Partsselect.Partschange)));

    public void GOStamp() => Enter(Stamp, new(Stamp.Canvas, nameof(Stampselect.MakePrefabs)));

    public void GOPhoto() => Enter(Photo);

    public void DressUpToTitle()
    {
        // The first view joins the one still open, which Show hides only after the slide.
        DressUpViews[First].View.Active = true;
        ViewTab.Select(DressUpViews, First).Send();
        Leave(DressUp, () =>
        {
            Show(DressUpViews, First);
            DressUp.Canvas.Send(nameof(SelectionMove.Move));
        });
    }

    public void StampToTitle()
    {
        // Closing through SetSidePanel also clears _panelON, so the next StampPanelCgange opens
        // the panel.
        SetSidePanel(open: false);
        Leave(Stamp);
    }

    public void PhotoToTitle()
    {
        ViewTab.Select(PhotoViews, First).Send();
        Leave(Photo, ToPhotoChange);
    }

    /// <summary>
    /// Swaps the canvases at once, without slides or tab messages.
    /// </summary>
    public void ElseToTitle()
    {
        TopMenuCanvas.Active = true;
        Stamp.Canvas.Active = Photo.Canvas.Active = false;
    }

    public void ToDressUpChange()
    {
        // The message goes out before Show deactivates the view that receives it.
        DropThumbnails();
        Show(DressUpViews, First);
        // Sent a frame later, once the first view has been activated.
        NextFrame(() => DressUp.Canvas.Send(nameof(SelectionMove.SearchOnly)));
    }

    public void ToSETUpChange()
    {
        DropThumbnails();
        Show(DressUpViews, Second);
    }

    public void MYSETChange() => Show(DressUpViews, Third);

    public void ToPhotoChange() => Show(PhotoViews, First);

    public void ToEditChange() => Show(PhotoViews, Second);

    public void StampPanelCgange() => SetSidePanel(!_panelON);

    public void ToGameChange()
    {
        Tutorial.Get<BoxCollider>().Enabled = true;
        objheroine.Send(nameof(SceneChange.Loadscene));
    }

    private static void Show(IReadOnlyList<ViewTab> views, int open)
    {
        foreach (var (index, tab) in views.Index())
            tab.View.Active = index == open;
    }

    private void DropThumbnails() => DressUpViews[Third].View.Send(nameof(MYSETselect.Destroyprefabs));

    private void Enter(HubScreen mode, Binding? build = null)
    {
        mode.Canvas.Active = true;
        // The canvas is already active when this message goes out; GOPhoto passes none.
        build?.Send();
        Slide(mode, isOpen: true);
        After(Berth.Seconds, () => TopMenuCanvas.Active = false);
    }

    private void Leave(HubScreen mode, Action? tidy = null)
    {
        TopMenuCanvas.Active = true;
        Slide(mode, isOpen: false);
        After(Berth.Seconds, () =>
        {
            // Tidying comes first, while the canvas is still active and its controls have had
            // their time to slide away.
            tidy?.Invoke();
            mode.Canvas.Active = false;
        });
    }

    private void Slide(HubScreen mode, bool isOpen)
    {
        Berth.ModePanel.Move(mode.Uiobj, isOpen);
        Berth.Tabs.Move(mode.Tabobj, isOpen);
        // The credit button and the music tab go with the top menu, so they move the opposite way
        // to the mode's controls.
        Berth.Credit.Move(CreditButton, !isOpen);
        MusicMute.Send(isOpen ? nameof(TabMove.Movehide) : nameof(TabMove.Moveput));
    }

    private void SetSidePanel(bool open)
    {
        _panelON = open;
        StampControlWall.Get<Renderer>().Color = open ? OnPanelColor : OffPanelColor;
        // By Berth.SideTab, the open tab stands at x 0 and the closed one at x 60.
        Berth.SideTab.Move(StampControlWall, open);
        Berth.SidePanel.Move(StampPanel, open);
    }
}
