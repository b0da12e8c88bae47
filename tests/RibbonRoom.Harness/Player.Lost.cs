using RibbonRoom.Game.Frame;

namespace RibbonRoom.Harness;

// The player who does not know where she is.
public sealed partial class Player
{
    private const int MostTriesToLeave = 400;

    // More than a hand has, though the harness only ever uses two.
    private const int MostFingers = 10;

    private static readonly string[] MenuButtons = ["ToDressUpButtom", "ToStampButtom", "ToPhotoButtom", "ToGameButtom"];

    private static readonly string[] WaysOut =
        ["Textja", "Texten", "Close", "CloseItemGet", "OK", "Cancel", "Later", "Skip", "Back", "TitleButton"];

    public List<SceneObject> ActiveObjects()
    {
        List<SceneObject> active = [];
        foreach (var scene in World.Scenes.Loaded)
            CollectActive(scene.Roots, active);
        return active;
    }

    /// <summary>The colliders whose middle is on screen.</summary>
    public IEnumerable<Collider> ActiveColliders() => ActiveObjects()
        .Select(each => each.Find<Collider>()).OfType<Collider>()
        .Where(collider => collider.IsPresent && WholeScreen.Contains(PointOf(collider.Owner)));

    /// <summary>Whether a press on the middle of an object would land on it.</summary>
    public bool CanPress(SceneObject target) => HitAt(PointOf(target))?.IsWithin(target) == true;

    /// <summary>Lifts every finger.</summary>
    public Player LetGo()
    {
        for (var finger = 0; World.Input.PointerHeld; finger++)
        {
            if (finger == MostFingers)
                throw new InvalidOperationException($"A finger is still held after {MostFingers} were lifted");
            Post(new InputEvent.Release(finger, World.Input.Pointer));
        }
        return this;
    }

    /// <summary>Gets from anywhere to the top menu by closing what is open, going home, swiping and waiting.</summary>
    public Player FindTopMenu(Random random)
    {
        LetGo();
        for (var tries = 0; !(IsInTopMenu() && Wait(1.5f).IsInTopMenu()); tries++)
        {
            if (tries == MostTriesToLeave)
                throw new TimeoutException($"No way leads from here in {SceneName} to the top menu");
            var exits = Pressable(WaysOut) is [_, ..] ways ? ways : Pressable("UIHIDEButtom");
            if (exits.Count > 0 && tries % 3 != 2)
                Tap(random.Pick(exits));
            else
                Drag(new(540, 1900), new(540, 1890), frames: 1);
            Wait(0.5f);
        }
        return this;
    }

    private static void CollectActive(IReadOnlyList<SceneObject> objects, List<SceneObject> active)
    {
        for (var index = 0; index < objects.Count; index++)
        {
            if (!objects[index].IsActive)
                continue;
            active.Add(objects[index]);
            CollectActive(objects[index].Children, active);
        }
    }

    private SceneObject? HitAt(Vector2 point) =>
        WholeScreen.Contains(point) ? World.Physics.FrontAt(World.Camera.ScreenToWorld(point))?.Owner : null;

    private List<SceneObject> Pressable(params string[] names) =>
        ActiveObjects().FindAll(each => names.Contains(each.Name) && CanPress(each));

    private bool IsInTopMenu() => SceneName == SceneNames.Customising && Pressable(MenuButtons).Count == MenuButtons.Length;
}
