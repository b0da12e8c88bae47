namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Switches its camera between a normal view and one that opens wide.</summary>
public sealed class CameraDeep(float Widesize, float Nomalsize) : Component
{
    public void CameraNomal() => Owner.Get<Camera>().Size = Nomalsize;

    public void CameraWide() => Run(Widen(Owner.Get<Camera>()));

    private IEnumerable<Wait> Widen(Camera camera)
    {
        camera.Size = Widesize;
        for (var step = 1; step < Widesize - Nomalsize; step++)
        {
            yield return Wait.Frame;
            camera.Size += step;
        }
    }
}
