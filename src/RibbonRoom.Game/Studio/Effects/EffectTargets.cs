namespace RibbonRoom.Game.Studio;

/// <summary>Everything that the effect buttons switch, each other included.</summary>
public sealed class EffectTargets
{
    public required SceneObject objmaincamera { get; init; }
    public required SceneObject Wall { get; init; }
    public required IReadOnlyDictionary<EffectType, SceneObject> Weather { get; init; }

    /// <summary>The masters that launch the fireworks.</summary>
    public required IReadOnlyList<SceneObject> FireFlowers { get; init; }

    /// <summary>The parent of the sliders that pop up.</summary>
    public required SceneObject ETCCanvas { get; init; }

    public Dictionary<EffectType, SceneObject> Buttons { get; } = [];
}
