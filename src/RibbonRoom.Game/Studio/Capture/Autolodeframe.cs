namespace RibbonRoom.Game.Studio;

/// <summary>Draws one of the instant photo's frames when it is first shown, and keeps it.</summary>
public sealed class Autolodeframe : Component
{
    private const int Frames = 3;

    /// <summary>The resource path of a frame, in the shape that suits a screen.</summary>
    public static string PathOf(int randam, double width, double height) =>
        ResourcePaths.Frame(randam + (height / width <= 1.5 ? "-large" : "-small"));

    protected override void OnWake()
    {
        var randam = World.Random.Next(1, Frames + 1);
        Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(PathOf(randam, Screen.Width, Screen.Height));
    }
}
