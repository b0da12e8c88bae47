namespace RibbonRoom.Platform.Scenes;

/// <summary>A scene being built in the background. It enters the world once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool replacesAll) => (Name, ReplacesAll) = (name, replacesAll);

    public float Progress => Building?.IsCompletedSuccessfully == true ? Ready : 0;
    public bool AllowActivation { get; set; }

    internal string Name { get; }
    internal bool ReplacesAll { get; }
    internal Task? Building { get; set; }
    internal List<SceneObject> Roots { get; } = [];
}
