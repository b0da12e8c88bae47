namespace RibbonRoom.Platform.Ui;

/// <summary>Shows where a scroll view stands, by setting its object's block along a track.</summary>
public sealed class ScrollThumb(ScrollView view, Box track) : Component
{
    private float Length => track.Size.X * float.Max(view.VisibleShare, 0.1f);
    private float Travel => track.Size.X - Length;

    internal void DragTo(Vector2 worldPoint)
    {
        if (Travel > 0)
            view.Position = (Owner.ToLocal(worldPoint).X - track.Min.X - Length / 2) / Travel;
    }

    protected internal override void OnLateUpdate()
    {
        var left = track.Min.X + Travel * view.Position;
        Owner.Get<BlockRenderer>().Area = new(track.Min with { X = left }, track.Max with { X = left + Length });
    }
}
