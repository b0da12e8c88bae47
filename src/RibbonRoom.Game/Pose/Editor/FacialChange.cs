namespace RibbonRoom.Game.Pose;

/// <summary>An expression button: it gives the selected figure one mouth, one eye or a gaze.</summary>
public sealed class FacialChange : Component, IMessageFamily
{
    public const string RightSee = nameof(RightSee), LeftSee = nameof(LeftSee);

    /// <summary>The message that applies the expression to each of the four figures.</summary>
    public static IReadOnlyList<string> Changes { get; } = ["Heroinechange", "Pre1change", "Pre2change", "Pre3change"];

    /// <summary>The object that carries the editor.</summary>
    public required SceneObject heroinebj { get; init; }

    public required IReadOnlyList<FigureFace> Faces { get; init; }

    /// <summary>The name of a mouth or an eye of <see cref="Expressions.Features"/>, or one of the two gazes.</summary>
    public required string type { get; init; }

    public void Partschange() => heroinebj.Send(nameof(EditStart.Returnchange), Owner);

    bool IMessageFamily.Answers(string name) => Changes.Contains(name);

    void IMessageFamily.Receive(string name, object? argument) => Apply(Faces[Changes.Index().First(change => change.Item == name).Index]);

    private void Apply(FigureFace face)
    {
        if (type is RightSee or LeftSee)
            face.Look(type == RightSee ? -1 : 1);
        if (Expressions.Features.FirstOrDefault(feature => feature.Name == type) is not { Slot: not PartsSlot.Nose } shown)
            return;
        face.Show(shown.Slot, shown.Shape);
        if (shown is { IsWorn: true, Slot: not PartsSlot.Mouse })
            face.Look(0);
    }
}
