namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Shows a slot's picture from the data folder. Without a readable picture it keeps what it shows.</summary>
public sealed class ChangeSlotSprite : Component
{
    public void ChangeSprite(int slot)
    {
        try
        {
            var file = File.ReadAllBytes(Path.Combine(World.Device.DataFolder, $"{slot}.png"));
            if (Sprite.Decode(file, pivot: Vector2.Zero) is { } picture)
                Owner.Get<GraphicRenderer>().Graphic = picture;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("The picture of slot {Slot} could not be read: {Reason}", slot, exception.Message);
        }
    }
}
