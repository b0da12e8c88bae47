namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Lets anyone show and hide the children of its canvas by name. The one that started last counts.</summary>
public sealed class MyCanvas : Component
{
    public static void SetActive(World world, string name, bool b)
    {
        if (world.Shared<Known>().Canvas?.Child(name) is { } child)
            child.Active = b;
        else
            world.Log.LogWarning("Not found objname:{Name}", name);
    }

    protected override void OnStart() => World.Shared<Known>().Canvas = Owner;

    private sealed class Known
    {
        public SceneObject? Canvas { get; set; }
    }
}
