/*
 * Photographs one running room under one effect after another, without the interface. All cells
 * share a single player, so each effect is switched off before the next goes on, and the pictures
 * depend on being enumerated in order. Effects with a slider yield three cells, the others one,
 * and the pencil shader, which is enabled directly on the camera, comes last.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tools;

/// <summary>The room under each photo effect; one with a slider at a low, a middle and a high value.</summary>
internal static class EffectSheets
{
    private static readonly Vector2 Cell = new(220, 392);

    public static IEnumerable<ContactSheet> All => [new("effects", Cell, Cells())];

    private static IEnumerable<SceneObject> Cells()
    {
        using var player = Player.InRoom().Enter("Photo");
        var camera = player.World.Camera.Owner;
        // False sorts before true, so the effects with a slider come first.
        foreach (var type in Enum.GetValues<EffectType>().OrderBy(type => ParameterOf(type) is null))
        {
            player.Tap("EffectScrollView/OFF").Tap($"EffectScrollView/{type}").Wait(type == EffectType.FireFlower ? 5.5f : 0.1f);
            if (ParameterOf(type) is not { } parameter)
            {
                yield return Photo($"{type}", player);
                continue;
            }
            // A slider that starts at its left end would show the same value twice, so the
            // midpoint is used: 0 to 10 starting at 0 gives 5, starting at 3 gives 3.
            var middle = parameter.Start == parameter.Left ? (parameter.Left + parameter.Right) / 2 : parameter.Start;
            foreach (var value in new[] { parameter.Left, middle, parameter.Right })
            {
                parameter.Set(camera, value);
                yield return Photo($"{type} {value}", player);
            }
        }
        player.Tap("EffectScrollView/OFF");
        camera.Get<PencilShader>().Enabled = true;
        yield return Photo("Pencil", player);
    }

    /// <summary>
    /// Null both for an effect without an entry in the table and for one whose entry has no slider.
    /// </summary>
    private static CameraFilter.Dial? ParameterOf(EffectType type) => CameraFilter.All.GetValueOrDefault(type)?.Parameter;

    private static SceneObject Photo(string caption, Player player)
    {
        var photo = player.World.Painter.Snapshot(Screen.Width / 2, Screen.Height / 2, withInterface: false);
        return new(caption, new GraphicRenderer(photo)) { Scale = Cell / photo.Bounds.Size };
    }
}
