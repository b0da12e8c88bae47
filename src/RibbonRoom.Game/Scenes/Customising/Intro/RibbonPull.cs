namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Lets the intro's ribbon follow a drag downward, and spring back when it is let go.</summary>
internal sealed class RibbonPull : Component
{
    private const float Reach = 220, Stiffness = 0.25f;

    private float _grabbedAt;

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            _grabbedAt = Input.Pointer.Y;
        var pull = Input.PointerHeld ? Reach * float.Tanh(float.Max(0, _grabbedAt - Input.Pointer.Y) / Reach) : 0;
        Owner.Position = Vector2.Lerp(Owner.Position, new(0, -pull), Stiffness);
    }
}
