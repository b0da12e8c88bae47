namespace RibbonRoom.Harness;

// What the player does: nothing but input, at places on the screen.
public sealed partial class Player
{
    public Player Post(InputEvent happening)
    {
        World.Input.Post(happening);
        return Step();
    }

    public Player Press(Vector2 at, int finger = 0) => Post(new InputEvent.Press(finger, at));

    public Player MoveTo(Vector2 at, int finger = 0) => Post(new InputEvent.Move(finger, at));

    public Player Release() => Post(new InputEvent.Release(0, World.Input.Pointer));

    public Player Tap(Vector2 at) => Press(at).Release();

    public Player Tap(string path) => Tap(Find(path));

    /// <summary>Taps an object, after scrolling to it if need be. It fails if the press would land on anything else.</summary>
    public Player Tap(SceneObject target) => Press(target).Release();

    public Player Press(SceneObject target)
    {
        var point = PointOf(ScrollTo(target));
        var hit = HitAt(point);
        return hit?.IsWithin(target) == true
            ? Press(point)
            : throw new InvalidOperationException($"A press on {target} at {point} lands on {hit?.ToString() ?? "nothing"}");
    }

    /// <summary>Moves the pressed finger in a straight line.</summary>
    public Player DragTo(Vector2 to, int frames = 10)
    {
        var from = World.Input.Pointer;
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return this;
    }

    public Player Drag(Vector2 from, Vector2 to, int frames = 10) => Press(from).DragTo(to, frames).Release();

    /// <summary>Rests one finger at a point, and moves a second from one offset to another.</summary>
    public Player Pinch(Vector2 at, Vector2 from, Vector2 to) =>
        Press(at).Press(at + from, finger: 1).MoveTo(at + to, finger: 1).Post(new InputEvent.Release(1, at + to)).Release();

    /// <summary>Drags the list that holds an object until the object is well in view.</summary>
    public SceneObject ScrollTo(SceneObject target)
    {
        var list = target.Parent;
        while (list is not null && list.Find<ScrollView>() is null)
            list = list.Parent;
        if (list is not { IsActive: true })
            return target;

        var window = list.Get<ScrollView>().Window;
        var middle = World.Camera.WorldToScreen(list.ToWorld(window.Centre));
        var reach = window.Size.X / 2 - 40;
        for (var tries = 0; tries < 40 && PointOf(target).X - middle.X is var distance && float.Abs(distance) > reach; tries++)
        {
            // Resting before the release leaves the list no speed to glide on with.
            Press(middle).DragTo(middle with { X = middle.X - float.Clamp(distance, -reach, reach) }).Step(20).Release().Step(30);
        }
        return target;
    }
}
