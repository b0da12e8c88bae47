namespace RibbonRoom.Platform.Audio;

/// <summary>A sound, and the Ogg Vorbis file that holds it.</summary>
public sealed record AudioClip(string Name, string File);
