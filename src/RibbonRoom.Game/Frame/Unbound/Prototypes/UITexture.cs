namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Holds a picture.</summary>
public sealed record UITexture(Sprite? mainTexture);
