namespace RibbonRoom.Game.Frame;

/// <summary>A component that prepares itself once, when it is first needed.</summary>
public abstract class BehaviourWithInit : Component
{
    private bool _isInitialized;

    public void InitIfNeeded()
    {
        if (_isInitialized)
            return;
        Init();
        _isInitialized = true;
    }

    protected virtual void Init() { }
}
