namespace RibbonRoom.Platform.Scenes;

/// <summary>What a scene object is made of: components and child objects.</summary>
public interface IScenePart;
