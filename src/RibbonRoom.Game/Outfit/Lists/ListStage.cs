namespace RibbonRoom.Game.Outfit;

/// <summary>The one place in which the 16 part lists take turns to show their buttons.</summary>
/// <param name="Original">The template of a type button.</param>
/// <param name="parentObject">The content that takes the buttons.</param>
/// <param name="ScrollView">The view that scrolls it.</param>
/// <param name="DressUpCanvas">The object that marks the worn type.</param>
/// <param name="TabContent">The object that marks the open tab.</param>
public sealed record ListStage(
    SceneObject Original, SceneObject parentObject, SceneObject ScrollView, SceneObject DressUpCanvas, SceneObject TabContent);
