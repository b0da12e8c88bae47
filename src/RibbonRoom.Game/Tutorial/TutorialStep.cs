namespace RibbonRoom.Game.Tutorial;

/// <summary>One bubble of a flow.</summary>
/// <param name="Ja">The entries of the Japanese text that it shows, each on a line. With none it is skipped.</param>
/// <param name="En">The same for the English text.</param>
/// <param name="Motion">The bool of the motion with which she says it.</param>
/// <param name="Mark">What the marker points at meanwhile.</param>
public sealed record TutorialStep(int[] Ja, int[] En, string Motion, Func<Tutorialing, SceneObject?>? Mark = null)
{
    public int[] EntriesIn(string language) => language == Languages.Japanese ? Ja : En;
}
