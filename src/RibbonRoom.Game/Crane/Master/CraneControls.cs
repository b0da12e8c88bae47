namespace RibbonRoom.Game.Crane;

/// <summary>The side panel, the buttons and the balloons of the crane scene, and where they go as a round goes on.</summary>
public sealed class CraneControls : Component
{
    public const float Seconds = 0.2f;
    public const float BalloonScale = 80;

    /// <summary>
    /// Where the balloons open: in the sky above the open panel and left of the UFO's home, so that they hide no button, no
    /// prize on the floor or at the exit, and not the exit's label. Their tails lean down towards the move button.
    /// </summary>
    public static readonly Vector2 BalloonPlace = Sideways.Point(right: 270, up: 780);
    public static readonly Vector2 MoveButtonPlace = new(200, 200);
    public static readonly Vector2 HelpButtonPlace = new(-200, -170);

    private static readonly Vector2 PanelGone = new(-650, 0);

    private bool _isRetired;

    /// <summary>The side panel, and the part of it that takes a tap to open it.</summary>
    public required SceneObject UI { get; init; }

    public required SceneObject UIDrop { get; init; }
    public required SceneObject MoveButtom { get; init; }
    public required SceneObject DescriptionButton { get; init; }

    /// <summary>The dish of chocolates, and the button that buys plays.</summary>
    public required SceneObject Dish { get; init; }

    public required SceneObject GameButtm { get; init; }
    public required SceneObject WarningHukidashi { get; init; }

    /// <summary>The balloon that explains a dash.</summary>
    public required SceneObject LongHukidashi { get; init; }

    public void GameStartDown()
    {
        UI.SlideTo(PanelGone, Seconds);
        DescriptionButton.SlideTo(new(-200, 120), Seconds);
        UIDrop.Get<Collider>().Enabled = false;
    }

    public void GameStartUp()
    {
        if (_isRetired)
            return;

        UI.SlideTo(GameUIHide.Rest, Seconds);
        DescriptionButton.SlideTo(HelpButtonPlace, Seconds);
        UIDrop.Get<Collider>().Enabled = true;
    }

    public void ActionEnd() => ShowMoveButton(true);

    public void DishParent(SceneObject mask) => mask.Reparent(Dish);

    public void GameButtmParent(SceneObject mask) => mask.Reparent(GameButtm);

    public void MoveButtomParent(SceneObject mask) => mask.Reparent(MoveButtom);

    internal void ShowMoveButton(bool shown) =>
        MoveButtom.SlideTo(shown && !_isRetired ? MoveButtonPlace : new(200, -200), Seconds);

    /// <summary>Clears the view for good: the round that wins the last prize ends without bringing anything back.</summary>
    internal void Retire()
    {
        _isRetired = true;
        UI.Send(nameof(GameUIHide.UIDownDown));
        PutButtonsAway();
        LongHukidashi.StopTweens(TweenKind.Scale);
        LongHukidashi.ScaleTo(y: 0, seconds: 0.5f);
    }

    /// <summary>Opens the balloon that explains a dash, but not over a clear: no round follows it.</summary>
    internal void OfferDash()
    {
        if (!_isRetired)
            LongHukidashi.ScaleTo(Vector2.One, 0.5f, delay: 2);
    }

    internal void PutButtonsAway()
    {
        ShowMoveButton(false);
        DescriptionButton.SlideTo(new(-200, 170), Seconds);
    }

    internal void PutEverythingAway()
    {
        UI.Send(nameof(GameUIHide.UIDown));
        UI.SlideTo(PanelGone, Seconds);
        PutButtonsAway();
    }

    internal void Warn()
    {
        WarningHukidashi.ScaleTo(new Vector2(BalloonScale), 0.5f, delay: 0.2f);
        WarningHukidashi.ScaleTo(BalloonScale, 0, 0.5f, delay: 2);
    }
}
