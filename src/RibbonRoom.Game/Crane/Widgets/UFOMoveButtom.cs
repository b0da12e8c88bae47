namespace RibbonRoom.Game.Crane;

/// <summary>The move button, which acts at its press and again at its release.</summary>
public sealed class UFOMoveButtom(SceneObject GameMaster) : Component
{
    private Rgba _color;

    protected override void OnPress() =>
        Answer(Owner.Get<Renderer>().Color.Brighten(-TapButton.PressShade), nameof(GameOperation.Move));

    protected override void OnRelease() => Answer(_color.Brighten(TapButton.PressShade), nameof(GameOperation.Stop));

    private void Answer(Rgba color, string message)
    {
        Owner.Get<Renderer>().Color = _color = color;
        GameMaster.Send(message);
    }
}
