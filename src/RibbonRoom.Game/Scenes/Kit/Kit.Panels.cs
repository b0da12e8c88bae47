namespace RibbonRoom.Game.Scenes;

// Panels, cards and dialogs.
internal sealed partial class Kit
{
    public const float PanelHeight = 460;

    /// <summary>Lets a blocker cover the screen from a panel that rests off centre.</summary>
    private const float BlockerMargin = 60;

    /// <summary>A mode's panel, pivoted at the bottom centre of the screen. It takes presses that miss its controls.</summary>
    public static SceneObject Panel(string name)
    {
        const int Behind = -10;
        var area = new Box(new(-Screen.Width / 2f, -40), new(Screen.Width / 2f, PanelHeight));
        return new SceneObject(
            name,
            new BlockRenderer(area with { Max = area.Max - new Vector2(0, 30) }) { Color = Palette.Cream, SortingOrder = Behind },
            new BoxCollider(area),
            new SceneObject("Lace", new GraphicRenderer("UI/Lace") { SortingOrder = Behind })
            { Position = new(0, PanelHeight - 4), Scale = new(100) })
        { Anchor = Anchors.Bottom };
    }

    /// <summary>A cream card with a stitched edge, which takes the presses that miss its controls.</summary>
    public static SceneObject Card(string name, float width, float height)
    {
        var area = Box.OfSize(width, height);
        var card = Plate(area, Palette.Cream, 56).Outline(area.Grow(-24), Palette.SoftPink, 4, 36);
        return new SceneObject(name, new GraphicRenderer(card.Finish()), new BoxCollider(area));
    }

    /// <summary>A white field in a pink rim, with an icon at its left beside what it holds.</summary>
    public static SceneObject Field(string icon, SceneObject content, Vector2 size)
    {
        const float IconSize = 64;
        var area = Box.OfSize(size.X, size.Y);
        var field = new Sketch().Fill(area, Palette.PalePink, 34).Fill(area.Grow(-5), Rgba.White, 29);
        return new SceneObject("Field", new GraphicRenderer(field.Finish()))
            .With(Icon(icon, IconSize, new(area.Min.X + IconSize, 0), Palette.Lilac), content);
    }

    /// <summary>A sheet over the whole screen that takes every press.</summary>
    public static SceneObject Blocker(string name, Rgba color) =>
        new(
            name,
            new BlockRenderer(WholeScreen.Grow(BlockerMargin)) { Color = color },
            new BoxCollider(WholeScreen.Grow(BlockerMargin)));

    /// <summary>
    /// A parked panel with a picture, a message and a row of buttons, each of which also closes it. It goes on a pop-up
    /// canvas, and <see cref="AuthorizationCheckMove.Show"/> opens it.
    /// </summary>
    public SceneObject Dialog(string name, VectorGraphic picture, string message, params DialogButton[] buttons)
    {
        var slide = new AuthorizationCheckMove();
        return Question(new SceneObject(name, slide).At(slide.Parked), nameof(slide.Out), picture, message, buttons);
    }

    /// <summary>Makes a dialog of an object that slides in its own way, and is closed by <paramref name="close"/>.</summary>
    public SceneObject Question(
        SceneObject dialog, string close, VectorGraphic picture, string message, params DialogButton[] buttons)
    {
        var row = buttons.Select((button, index) => Button(
                button.Name,
                new Look(new(390, 124), button.Color, button.Icon, button.Caption),
                [.. button.Taps, new(dialog, close)])
            .At((index - (buttons.Length - 1) / 2f) * 410, -245));
        return dialog.Inactive().With(
            Blocker("Dimmer", Palette.Dimmer),
            Card("Card", 920, 740)
                .With(new SceneObject("Picture", new GraphicRenderer(new Sketch().Fit(picture, Box.OfSize(400, 200)).Finish()))
                    .At(0, 210))
                .With(Label(message, 46, new(820, 250), new(0, -35)))
                .With(row));
    }

    /// <summary>
    /// A notice for each reason why a file could not be written, named after it, with the picture and with the text whose
    /// key is the reason under <paramref name="texts"/>. A notice is shown as a <see cref="Dialog"/> is.
    /// </summary>
    public IReadOnlyDictionary<SaveFailure, SceneObject> FailureNotices(string name, VectorGraphic picture, string texts) =>
        Enum.GetValues<SaveFailure>().ToDictionary(
            failure => failure,
            failure => Dialog($"{failure}{name}", picture, $"{texts}.{failure}", DialogButton.Ok));

    /// <summary>A line icon in a colour, to stand as a picture.</summary>
    public VectorGraphic Emblem(string icon, Rgba color) =>
        new Sketch().Add(Graphic(ResourcePaths.Icon(icon)), tint: color).Finish();
}

/// <summary>One answer in a dialog.</summary>
internal sealed record DialogButton(string Name, string Icon, string Caption, Rgba Color, params Binding[] Taps)
{
    public static DialogButton Ok => new("OK", "Check", "common.ok", Palette.Pink);
    public static DialogButton Cancel => new("Cancel", "Close", "common.cancel", Palette.Lilac);
}
