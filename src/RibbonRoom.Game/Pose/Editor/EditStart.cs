using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Pose;

/// <summary>The pose editor, on the heroine: which figure is selected, whether it is posed or moved, and her freeze.</summary>
public sealed class EditStart : Component
{
    /// <summary>The graphics of the mode button, each named for the mode that its next press leads to.</summary>
    public const string EditIcon = "UI/UI Icon/EditEDIT", MoveIcon = "UI/UI Icon/EditMOVE";

    /// <summary>The heroine, then the three saved-outfit figures.</summary>
    public required IReadOnlyList<PoseFigure> Figures { get; init; }

    /// <summary>The object that carries the heroine's state machine and face.</summary>
    public required SceneObject newheroine { get; init; }

    public required SceneObject POSEUp { get; init; }
    public required SceneObject EDITUp { get; init; }
    public required GraphicRenderer EditButton { get; init; }

    /// <summary>Active exactly while figures may be moved.</summary>
    public required SceneObject Editcheck { get; init; }

    public required SceneObject PoseFixed { get; init; }

    /// <summary>The control that cycles through the figures.</summary>
    public required SceneObject EditHeroine { get; init; }

    public required TextRenderer EditPreNumberText { get; init; }

    /// <summary>The 27 expression buttons, by their type.</summary>
    public required IReadOnlyDictionary<string, SceneObject> ExpressionButtons { get; init; }

    /// <summary>Whether the heroine is frozen.</summary>
    public bool Fixed { get; private set; }

    /// <summary>Whether handles are in use and a tap selects a figure.</summary>
    public bool i { get; private set; }

    /// <summary>The number of the selected figure.</summary>
    public int Pre { get; private set; }

    private PoseFigure Heroine => Figures[0];
    private PoseFigure Selected => Figures[Pre];
    private Animator Animator => newheroine.Get<Animator>();

    public void EditOn()
    {
        Heroine.ShowHandles();
        Owner.Send(nameof(PinchInOut.checke0));
        Freeze();
        PoseFixed.Send(nameof(TabMove.MoveON));
        Heroine.TurnUpright();
        i = true;
    }

    public void EditEnd()
    {
        DisableAllHandles();
        POSEUp.Active = true;
        AllowMoving(false);
        Select(0);
        i = false;
    }

    /// <summary>Switches between posing with the handles and moving whole figures.</summary>
    public void EditChange()
    {
        i = !i;
        Heroine.Frame.Send(i ? nameof(TouchrangeFaed.Touchrangefalse) : nameof(TouchrangeFaed.Touchrangeture));
        AllowMoving(!i);
        if (i)
        {
            Selected.EnableHandles(true);
            Selected.TurnUpright();
        }
        else
        {
            DisableAllHandles();
        }
    }

    /// <summary>Selects the next figure that is present.</summary>
    public void EditActiveChange()
    {
        Selected.EnableHandles(false);
        Choose(Enumerable.Range(0, Figures.Count).FirstOrDefault(number => number > Pre && Figures[number].IsPresent));
    }

    public void ActiveCheck() => EditHeroine.Active = Figures.Skip(1).Any(figure => figure.IsPresent);

    /// <summary>Toggles the freeze. Inside the editor she stays still either way.</summary>
    public void PoseFixe()
    {
        if (!Fixed)
            Freeze();
        else if (EDITUp.IsActive)
            Fixed = false;
        else
            PoseFixefalse();
    }

    public void PoseFixefalse()
    {
        EditReset();

        // She may have been posed meanwhile, so she eases back rather than going on from the middle of a motion.
        if (!Animator.Enabled)
            Animator.ReturnToGround();
        (Animator.Enabled, Fixed) = (true, false);
        Owner.Send(nameof(EventMotion.Cantrue));
    }

    /// <summary>Tells an expression button which figure to change.</summary>
    public void Returnchange(SceneObject Returnobj) => Returnobj.Send(FacialChange.Changes[Pre]);

    public void EditReset() => newheroine.Get<FigureFace>().Look(0);

    public void RandomPose()
    {
        foreach (var type in RandomPoses.DrawFace(World.Random))
            ExpressionButtons[type].Send(nameof(FacialChange.Partschange));
        foreach (var (handle, (place, delay)) in Selected.Handles.Zip(RandomPoses.DrawHandles(World.Random)))
            handle.MoveTo(place.X, place.Y, 0.5f, Ease.InOutQuad, delay, local: true);
    }

    protected override void OnUpdate()
    {
        if (!i || !Input.PointerDown)
            return;
        for (var number = 0; number < Figures.Count; number++)
        {
            if (Figures[number].Root == World.Pointer.Pressed)
                Choose(number);
        }
    }

    private void Choose(int number)
    {
        Select(number);
        if (i)
            Selected.ShowHandles();
        Selected.Frame.Send(nameof(TouchrangeFaed.Touchrangeture));
    }

    private void Select(int number)
    {
        (Pre, EditPreNumberText.Text) = (number, $"{number}");
        if (Selected != Heroine)
            Selected.TurnUpright();
    }

    private void Freeze()
    {
        (Animator.Enabled, Fixed) = (false, true);
        Owner.Send(nameof(EventMotion.Canfalse));
    }

    private void AllowMoving(bool allowed)
    {
        Owner.Send(allowed ? nameof(PinchInOut.checke1) : nameof(PinchInOut.checke0));
        EditButton.Graphic = Load<Graphic>(allowed ? EditIcon : MoveIcon);
        Editcheck.Active = allowed;
    }

    private void DisableAllHandles()
    {
        foreach (var figure in Figures)
            figure.EnableHandles(false);
    }
}
