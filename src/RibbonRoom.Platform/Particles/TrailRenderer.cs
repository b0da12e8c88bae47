namespace RibbonRoom.Platform.Particles;

/// <summary>Draws the path that its object has lately taken through the world, as a line that thins toward its old end.</summary>
/// <param name="seconds">How long a point of the path lasts.</param>
/// <param name="width">The width at the object, in the object's units.</param>
public sealed class TrailRenderer(float seconds, float width) : Renderer
{
    private readonly List<(Vector2 Place, double Time)> _points = [];

    public override Box Bounds
    {
        get
        {
            Box bounds = default;
            foreach (var (place, _) in _points)
                bounds = bounds.Union(Box.Around(Owner.ToLocal(place), new(width)));
            return bounds;
        }
    }

    internal override void Draw(Brush brush, Rgba tint)
    {
        for (var index = 1; index < _points.Count; index++)
        {
            var (from, to) = (Owner.ToLocal(_points[index - 1].Place), Owner.ToLocal(_points[index].Place));
            var thickness = width * (1 - (float)(World.Time - _points[index].Time) / seconds);
            brush.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, brush.Solid(tint, thickness));
            brush.Canvas.DrawCircle(to.X, to.Y, thickness / 2, brush.Solid(tint));
        }
    }

    protected internal override void OnLateUpdate()
    {
        while (_points.Count > 0 && World.Time - _points[0].Time >= seconds)
            _points.RemoveAt(0);
        if (_points.Count == 0 || _points[^1].Place != Owner.WorldPosition)
            _points.Add((Owner.WorldPosition, World.Time));
    }

    protected internal override void OnDeactivated() => _points.Clear();
}
