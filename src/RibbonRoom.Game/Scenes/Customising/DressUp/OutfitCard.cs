namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>The upright card on which a whole outfit is shown, for presets and saved outfits alike.</summary>
internal static class OutfitCard
{
    /// <summary>In front of the parts of a thumbnail.</summary>
    public const int FrameOrder = 16;

    public const float CellWidth = 238;

    private const float Radius = 34;

    /// <summary>A little less than the wall of a thumbnail.</summary>
    public static Box Area { get; } = Box.OfSize(216, 360);

    /// <summary>A strip for cards, from a place on the panel to its right edge.</summary>
    public static Strip Row(string name, float left) => new(name, new(new(left, 44), new(Screen.Width / 2f, 424)), CellWidth);

    /// <summary>A rounded frame, whose cream outside hides the square corners of the picture.</summary>
    public static SceneObject Frame()
    {
        var frame = new Sketch()
            .Outline(Area.Grow(10), Palette.Cream, 24, Radius + 10)
            .Outline(Area.Grow(-7), Rgba.White, 8, Radius - 7)
            .Outline(Area.Grow(-2), Palette.SoftPink, 5, Radius - 2);
        return new SceneObject("Frame", new GraphicRenderer(frame.Finish()) { SortingOrder = FrameOrder });
    }

    /// <summary>A card that keeps what is added to it inside its frame.</summary>
    public static SceneObject Blank(string name) => new(name, new Clip(Area.Grow(1)), Frame());

    public static SceneObject Button(string name, string sound, Func<SceneObject, Binding[]> taps)
    {
        var (card, audio) = (Blank(name), Kit.Sound(sound));
        return card.With(
            new BoxCollider(Area), audio, new ButtomCS { Taps = [.. taps(card)], audioSource = audio }, new PressDip());
    }
}
