using RibbonRoom.Game.Studio;

namespace RibbonRoom.Harness;

/// <summary>Looks the scenes over for objects that pile up and for numbers that are none.</summary>
internal sealed class Census
{
    /// <summary>The most that a list holds: the palette, with a tile for each stamp.</summary>
    private const int LongestList = 150;

    /// <summary>Room for what comes and goes: icons of a rank-up, sliders, fireworks.</summary>
    private const int Slack = 60;

    private Dictionary<string, int>? _atFirst;

    public static void CheckNumbers(List<SceneObject> objects)
    {
        foreach (var each in objects)
        {
            var (place, color) = (each.WorldMatrix, each.Find<Renderer>()?.Color ?? default);
            if (!float.IsFinite(place.GetDeterminant() + place.M31 + place.M32 + color.R + color.G + color.B + color.A))
                throw new InvalidOperationException($"{each} has the placement {place} and the colour {color}");
        }
    }

    /// <summary>Compares the room with how it was at the first look, but for its lists and the stamps on the canvas.</summary>
    public void Check(Player player)
    {
        if (player.World.Scenes.Loaded is not [var room])
            throw new InvalidOperationException($"{player.World.Scenes.Loaded.Count} scenes are loaded");
        var counts = room.Roots.SelectMany(Lasting).CountBy(each => $"{each}").ToDictionary();
        _atFirst ??= counts;
        var growth = counts.Where(count => count.Value > _atFirst.GetValueOrDefault(count.Key)).ToList();
        if (growth.Sum(count => count.Value - _atFirst.GetValueOrDefault(count.Key)) > Slack)
            throw new InvalidOperationException($"The room grew: {string.Join(", ", growth)}");
        if (player.World.Scenes.Objects.FirstOrDefault(each => each.Children.Count(IsNoStamp) > LongestList) is { } list)
            throw new InvalidOperationException($"{list} grew to {list.Children.Count}");
    }

    private static bool IsNoStamp(SceneObject each) => each.Find<CanvasItem>() is null || each.Name.Contains("heroine");

    private static IEnumerable<SceneObject> Lasting(SceneObject top) =>
        !IsNoStamp(top) ? [] : CountsAsOne(top) ? [top] : top.Children.SelectMany(Lasting).Prepend(top);

    private static bool CountsAsOne(SceneObject each) =>
        each.Find<CellLayout>() is not null || each.Find<FireFlowerAnimation>() is not null;
}
