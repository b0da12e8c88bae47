namespace RibbonRoom.Game.Frame;

/// <summary>The layers by which hit tests tell objects apart.</summary>
public static class HitLayers
{
    /// <summary>A press here never drags anything on the canvas.</summary>
    public const int UI = 5;

    /// <summary>A press here keeps a self-closing pop-up open.</summary>
    public const int Popup = 8;
}
