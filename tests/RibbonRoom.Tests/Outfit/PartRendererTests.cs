/*
 * Sends a code to each kind of part renderer and checks which graphic it ends up drawing. The
 * theory builds a renderer by its key and compares the graphic with the one loaded from the
 * expected path, then makes sure that the preferences are still empty. The other test covers
 * pictures that are read from files in the device's data folder.
 */
using RibbonRoom.Game.Outfit.Unbound;

namespace RibbonRoom.Tests.Outfit;

public sealed class PartRendererTests
{
    private static readonly Dictionary<string, Func<Component>> Renderers = new()
    {
        ["second accessory"] = () => new changeWork(PartsSlot.Accessorie2),
        ["plain body"] = () => new changeWorkSave(PartsSlot.Body),
        ["plain second accessory"] = () => new changeWorkSave(PartsSlot.Accessorie2),
        ["prefixed"] = () => new startchangeWork("Stamp/"),
        ["icon"] = () => new Iconchange(PartsCategory.Body),
    };

    /// <summary>
    /// The second accessory draws from the path of the first, while the plain renderer ends with no
    /// graphic for the same code.
    /// </summary>
    [Theory]
    [InlineData("second accessory", "AsyncChangeonly", "BeretRed", "SVG/AccessorieBeretRed")]
    [InlineData("second accessory", "NotNullchange", "Non", null)]
    [InlineData("second accessory", "Iconchangeonly", "IconBangs", "Icon/IconBangs")]
    [InlineData("plain body", "change", "Body01Blue", "SVG/BodyBody01Blue")]
    [InlineData("plain second accessory", "change", "BeretRed", null)]
    [InlineData("prefixed", "change", "Stamp118", "Stamp/Stamp118")]
    [InlineData("icon", "Spritechange", "Body01", "Icon/IconBodyBody01")]
    public void A_renderer_draws_the_path_it_forms_and_stores_nothing(string renderer, string message, string code, string? path)
    {
        // Begins with a graphic in place, so that a null result proves that the renderer cleared
        // it.
        var part = new SceneObject("Part", new GraphicRenderer("UI/Lace"), Renderers[renderer]());
        using var player = Player.With(part);

        part.Send(message, code);

        Assert.Same(path is null ? null : Player.Resources.Require<Graphic>(path), part.Get<GraphicRenderer>().Graphic);
        Assert.Empty(player.Preferences.Snapshot());
    }

    [Fact]
    public void A_slot_picture_is_read_from_the_data_folder_and_kept_when_the_next_cannot_be()
    {
        var image = new SceneObject("Image", new GraphicRenderer(), new ChangeSlotSprite());
        using var player = Player.With(image);
        player.SavePicture(Path.Combine(player.Device.DataFolder, "4.png"));
        File.WriteAllText(Path.Combine(player.Device.DataFolder, "5.png"), "no picture");

        // Slot 5 holds text instead of a picture and slot 6 has no file, so the picture of slot 4
        // must outlast both.
        foreach (var slot in new[] { 4, 5, 6 })
            image.Send("ChangeSprite", slot);

        Assert.Equal(new Box(Vector2.Zero, new(5.4f, 9.6f)), player.Step().Find("Image").Get<Renderer>().Bounds);
    }
}
