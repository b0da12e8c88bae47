/*
 * Gives the photo tests their common ground: a player already in the photo mode, the album on her
 * device, and means to tap effects and compare pictures. xUnit builds a new instance for each test
 * and disposes it afterwards, so no photo or effect carries over.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Photo;

/// <summary>A player who has just opened the photo mode, and ways to compare what she sees.</summary>
public abstract class PhotoModeTest : IDisposable
{
    protected Player Player { get; } =
        new Player(settings: new() { Account = "@mint" }).KnowingTheGame().StartInRoom().Enter("Photo").Wait(0.3f);

    protected SceneObject Camera => Player.World.Camera.Owner;
    protected string Album => Path.Combine(Player.Device.StorageRoot, "DCIM");
    /// <summary>
    /// Empty while the album folder does not exist, so a test can ask before the first photo.
    /// </summary>
    protected string[] Photos => Directory.Exists(Album) ? [.. Directory.GetFiles(Album).Order()] : [];

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The mean distance between the colours of two pictures of any size, from 0 to 1.</summary>
    protected static float Difference(Sprite first, Sprite second) =>
        Patches(first).Zip(Patches(second), (one, other) => Vector4.Sum(Vector4.Abs(one - other)) / 3).Average();

    /// <summary>
    /// Taps the buttons in order; naming a filter twice switches it on and off again.
    /// </summary>
    protected Player Switch(params EffectType[] types)
    {
        foreach (var type in types)
            Player.Tap($"EffectScrollView/{type}").Wait(0.3f);
        return Player;
    }

    /// <summary>
    /// The width follows from 9:16, so 320 gives 180 and 1920 gives 1080.
    /// </summary>
    protected Sprite View(int height = 320, bool transparent = false) =>
        Player.World.Painter.Snapshot(height * 9 / 16, height, withInterface: false, transparent);

    /// <summary>
    /// Averages a picture over 45 by 80 patches. It must have at least that many pixels each way,
    /// or an empty patch would divide 0 by 0.
    /// </summary>
    private static IEnumerable<Vector4> Patches(Sprite picture)
    {
        const int Columns = 45, Rows = 80;
        var patches = new (Vector4 Sum, int Count)[Columns * Rows];
        for (var index = 0; index < picture.Width * picture.Height; index++)
        {
            var (y, x) = int.DivRem(index, picture.Width);
            var (red, green, blue, alpha) = picture.PixelAt(x, y);
            // For a photo of 1152 by 2048, pixel (576, 1900) falls in row 74 and column 22, so in
            // patch 74 × 45 + 22 = 3352.
            ref var patch = ref patches[y * Rows / picture.Height * Columns + x * Columns / picture.Width];
            // Colours are weighted by alpha, so the unseen colour of a clear pixel does not count.
            patch = (patch.Sum + new Vector4(red, green, blue, 1) * alpha, patch.Count + 1);
        }
        return patches.Select(patch => patch.Sum / patch.Count);
    }
}
