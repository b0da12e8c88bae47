namespace RibbonRoom.Game.Scenes;

/// <summary>One illustrated paragraph of a help page. Its texts have the keys <c>Key.head</c> and <c>Key</c>.</summary>
internal sealed record Tip(VectorGraphic Picture, string Key);

/// <summary>Builds a page of help: a card with a banner, and tips in rows. It is a template, to be centred on a wall.</summary>
/// <param name="kit">The kit.</param>
/// <param name="size">The card's size.</param>
/// <param name="columns">How many tips stand side by side.</param>
internal sealed class PageBuilder(Kit kit, Vector2 size, int columns = 1)
{
    private const float Margin = 48, BannerRoom = 96, Gap = 14;

    /// <summary>The room that a tip's picture is fitted into.</summary>
    public static Box PictureRoom { get; } = Box.OfSize(270, 200);

    /// <summary>The card with its banner, still empty.</summary>
    public SceneObject Blank(string title, string icon, Rgba color)
    {
        var banner = kit.Face("Banner", new Look(new(700, 136), color, icon, title)).At(0, size.Y / 2 - 10);
        return Kit.Card("Page", size.X, size.Y).With(banner);
    }

    public SceneObject Build(string title, string icon, Rgba color, params Tip[] tips)
    {
        var rows = (tips.Length + columns - 1) / columns;
        var cell = new Vector2((size.X - 2 * Margin + Gap) / columns, (size.Y - BannerRoom - Margin + Gap) / rows);
        var first = new Vector2(Margin - size.X / 2 + (cell.X - Gap) / 2, size.Y / 2 - BannerRoom - (cell.Y - Gap) / 2);
        return Blank(title, icon, color).With(tips.Select((tip, index) =>
            Row(tip, Box.Around(default, cell - new Vector2(Gap)), color)
                .At(first + cell * new Vector2(index / rows, -(index % rows)))));
    }

    private static SceneObject Row(Tip tip, Box area, Rgba color)
    {
        const float Padding = 16, HeadHeight = 56, BodyHeight = 140;
        var frame = new Box(area.Min, new(area.Min.X + PictureRoom.Size.X + 2 * Padding, area.Max.Y));
        var art = new Sketch()
            .Fill(area, Rgba.White, 32)
            .Fill(frame, color.WithAlpha(0.14f), 32)
            .Fit(tip.Picture, frame.Grow(-Padding));
        var (left, width) = (frame.Max.X + 24, area.Max.X - frame.Max.X - 36);
        SceneObject Text(string key, float fontSize, float height, float y, Rgba ink)
        {
            var label = Kit.Label(key, fontSize, new(width, height), new(left, y), ink);
            label.Get<TextRenderer>().Alignment = TextAlignment.Left;
            return label;
        }
        return new SceneObject(
            "Tip",
            new GraphicRenderer(art.Finish()),
            Text(tip.Key + ".head", 41, HeadHeight, BodyHeight / 2, color),
            Text(tip.Key, 33, BodyHeight, -HeadHeight / 2, Palette.Text));
    }
}
