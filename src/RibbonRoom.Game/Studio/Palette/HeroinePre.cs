namespace RibbonRoom.Game.Studio;

/// <summary>What a palette figure's button does: it places the figure, or hides and selects it to be struck off.</summary>
public sealed class HeroinePre(SceneObject SM, SceneObject Preheroine, int Number) : Component
{
    public void Pre() => SM.Send(nameof(StampManagement.HeroinePrefab), Number);

    public void Del()
    {
        Preheroine.Active = false;
        SM.Send(nameof(StampManagement.Layertouch), Number);
    }
}
