namespace RibbonRoom.Game.Frame;

/// <summary>The moving parts of a mode other than the top menu.</summary>
/// <param name="Canvas">Active while the mode is open.</param>
/// <param name="Uiobj">Its main panel.</param>
/// <param name="Tabobj">The holder of its tabs.</param>
/// <param name="TitleButton">Its way back to the top menu.</param>
public sealed record HubScreen(SceneObject Canvas, SceneObject Uiobj, SceneObject Tabobj, SceneObject TitleButton);
