namespace RibbonRoom.Game.Pose;

/// <summary>One of the four figures that the editor serves.</summary>
/// <param name="Root">The object that is tapped and turned. It is active while the figure is placed.</param>
/// <param name="Handles">Its seven handles, in the order of <see cref="Handle"/>.</param>
public sealed record PoseFigure(SceneObject Root, IReadOnlyList<SceneObject> Handles)
{
    public bool IsPresent => Root.IsActive;

    public SceneObject? Frame => Root.Child(TouchrangeFaed.ChildName);

    /// <summary>Switches the handles on, lights them and starts their fade afresh.</summary>
    public void ShowHandles()
    {
        EnableHandles(true);
        foreach (var handle in Handles)
        {
            handle.Send(nameof(PoseEdit.ONColor));
            handle.Send(nameof(PoseEdit.FadeColor));
        }
    }

    public void EnableHandles(bool enabled)
    {
        foreach (var handle in Handles)
            handle.Get<Collider>().Enabled = handle.Get<Renderer>().Enabled = enabled;
    }

    public void TurnUpright() => Root.RotateTo(0, 0.5f, Ease.InOutQuad);
}
