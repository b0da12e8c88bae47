using RibbonRoom.Game.Frame;

namespace RibbonRoom.Harness;

// What the player sees.
public sealed partial class Player
{
    private static readonly Box WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>The texts that are on screen.</summary>
    public IEnumerable<string> Texts =>
        World.Scenes.Objects.Where(Sees).Select(each => each.Find<TextRenderer>()?.Text).OfType<string>();

    /// <summary>
    /// The first object of a name, an active one if there is any. In "Card/OK", each name lies somewhere below the one before.
    /// </summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(each => each.IsActive).FirstOrDefault()
            ?? throw new KeyNotFoundException($"There is no {path}");

    public IEnumerable<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<SceneObject>?)null,
        (above, name) => (above?.SelectMany(each => each.Subtree().Skip(1)) ?? World.Scenes.Objects)
            .Where(each => each.Name == name))!;

    /// <summary>Where the middle of an object's collider, or else its pivot, is on screen.</summary>
    public Vector2 PointOf(SceneObject target) =>
        World.Camera.WorldToScreen(target.ToWorld(target.Find<Collider>()?.Bounds.Centre ?? default));

    public bool Sees(string path) => FindAll(path).Any(Sees);

    /// <summary>The buttons that are on screen, and the boxes in the world that they draw.</summary>
    public IEnumerable<(SceneObject Button, Box Drawn)> Buttons => ActiveObjects()
        .Where(each => each.Find<TapButton>() is not null && Sees(each))
        .Select(each => (each, Drawn(each)));

    /// <summary>The box around everything an object and those below it draw, in the world.</summary>
    public static Box Drawn(SceneObject target) => target.Subtree()
        .Where(each => each.IsActive && each.Find<Renderer>() is not null)
        .Select(each => each.Find<Renderer>()!.Bounds.Transform(each.WorldMatrix))
        .Aggregate(default(Box), (all, each) => all.Union(each));

    /// <summary>Whether an object is active, on screen and unclipped at its pivot, and neither flat nor transparent.</summary>
    public bool Sees(SceneObject target) =>
        target.IsActive
        && WholeScreen.Contains(World.Camera.WorldToScreen(target.WorldPosition))
        && Clip.Over(target).Contains(target.WorldPosition)
        && target.WorldMatrix.GetDeterminant() != 0
        && target.Find<Renderer>() is null or { Enabled: true, Alpha: > 0 };

    /// <summary>The screen as it is now, at half size.</summary>
    public Sprite Picture() => World.Painter.Snapshot(Screen.Width / 2, Screen.Height / 2);

    public Player SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Picture().EncodePng());
        return this;
    }
}
