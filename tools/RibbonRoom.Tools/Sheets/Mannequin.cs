using RibbonRoom.Game.Scenes;

namespace RibbonRoom.Tools;

/// <summary>A dressed figure that stands still in the middle of a sheet's cell.</summary>
internal static class Mannequin
{
    private const float Middle = 4.8f;

    public static Figure Wearing(IReadOnlyDictionary<PartsSlot, string> outfit, Kit kit, float scale)
    {
        var figure = new Figure("Mannequin", kit, FigureMotions.Still).Wearing(outfit);
        (figure.Root.Scale, figure.Root.Position) = (new(scale), new(0, -scale * Middle));
        return figure;
    }
}
