namespace RibbonRoom.Game.Pose;

/// <summary>An expression button: it gives the selected figure one mouth, one eye or a gaze.</summary>
public sealed class FacialChange : Component, IMessageFamily
{
    /// <summary>The message that applies the expression to each of the four figures.</summary>
    public static IReadOnlyList<string> Changes { get; } = ["Heroinechange", "Pre1change", "Pre2change", "Pre3change"];

    /// <summary>The object that carries the editor.</summary>
    public required SceneObject heroinebj { get; init; }

    public required IReadOnlyList<FigureFace> Faces { get; init; }

    /// <summary>What the button gives to <see cref="FigureFace.Apply"/>.</summary>
    public required string type { get; init; }

    public void Partschange() => heroinebj.Send(nameof(EditStart.Returnchange), Owner);

    bool IMessageFamily.Answers(string name) => Changes.Contains(name);

    void IMessageFamily.Receive(string name, object? argument) =>
        Faces[Changes.Index().First(change => change.Item == name).Index].Apply(type);
}
