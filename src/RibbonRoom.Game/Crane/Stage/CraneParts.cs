namespace RibbonRoom.Game.Crane;

/// <summary>The pieces that the machine of a stage moves, whichever its variant.</summary>
public sealed class CraneParts : Component
{
    public required SceneObject UFO { get; init; }

    /// <summary>The beam's attractor.</summary>
    public required SceneObject Point { get; init; }

    public required SceneObject Beam { get; init; }
    public required ParticleEmitter ParticleBeam { get; init; }

    /// <summary>The body of the arms. It is dynamic while they sink, since only then does it feel the floor.</summary>
    public required SceneObject Center { get; init; }

    /// <summary>The arm parts that open by growing, and those that open by moving.</summary>
    public required SceneObject[] Feet { get; init; }

    public required SceneObject[] Balls { get; init; }

    /// <summary>The charge gauge, and the panel that holds it.</summary>
    public required SceneObject TimeGraph { get; init; }

    public required SceneObject TimeWall { get; init; }

    internal void StretchArms(float ballX, float footScale)
    {
        foreach (var ball in Balls)
            ball.MoveTo(x: ballX, seconds: 2, ease: Ease.Linear, local: true);
        foreach (var foot in Feet)
            foot.ScaleTo(y: footScale, seconds: 2, ease: Ease.Linear);
    }

    internal void EachArm(Action<SceneObject> action) => Array.ForEach([.. Feet, .. Balls], action);
}
