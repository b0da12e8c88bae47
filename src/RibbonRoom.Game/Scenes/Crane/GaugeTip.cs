namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Rides on the end of what is filled of a bar.</summary>
internal sealed class GaugeTip(GraphicRenderer bar) : Component
{
    protected override void OnLateUpdate() =>
        Owner.Position = new(float.Lerp(bar.Bounds.Min.X, bar.Bounds.Max.X, bar.FillAmount), 0);
}
