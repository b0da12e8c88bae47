namespace RibbonRoom.Game.Crane;

// Buying plays, and the handshake between the move button and the stage.
public sealed partial class GameOperation
{
    private bool _touchDouwn;

    /// <summary>Whether a play may be started. From the release of the button to the end of that round it may not.</summary>
    public bool GameCan { get; private set; } = true;

    public void PointBuy()
    {
        if (Points.TryBuyPlays())
            return;
        Controls.WarningHukidashi.Position = CraneControls.BalloonPlace;
        Refuse();
    }

    public void Move()
    {
        if (GameCan && Points.TrySpendPlay())
        {
            Stage.Send(nameof(StageOperation.GameMove));
            _touchDouwn = true;
            Controls.LongHukidashi.ScaleTo(1, 0, 0.5f, delay: 2);
            return;
        }
        Controls.UI.Send(nameof(GameUIHide.UIUpDown));
        if (GameCan)
            Refuse();
    }

    public void Stop()
    {
        if (!GameCan || !_touchDouwn)
            return;
        GameCan = _touchDouwn = false;
        Controls.PutButtonsAway();
        Controls.UI.Send(nameof(GameUIHide.UIDownDown));
        Stage.Send(nameof(StageOperation.GameStop));
    }

    public void GameCanUse() => GameCan = true;

    private void Refuse()
    {
        Log.LogDebug("ポイントないよ");
        Controls.Warn();
    }
}
