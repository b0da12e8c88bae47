namespace RibbonRoom.Game.Studio;

/// <summary>A figure as the canvas sees it: what is moved, and the renderers that share its run of layers.</summary>
public record CanvasFigure(SceneObject Root, IReadOnlyList<(Renderer Renderer, int Depth)> Renderers);
