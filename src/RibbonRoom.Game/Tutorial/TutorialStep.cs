namespace RibbonRoom.Game.Tutorial;

/// <summary>One bubble of a flow.</summary>
/// <param name="Entries">The entries of the flow's text that it shows, each on a line.</param>
/// <param name="Motion">The bool of the motion with which she says it.</param>
/// <param name="Mark">What the marker points at meanwhile.</param>
public sealed record TutorialStep(int[] Entries, string Motion, Func<Tutorialing, SceneObject?>? Mark = null);
