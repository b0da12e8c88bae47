namespace RibbonRoom.Game.Scenes;

// Buttons and tabs.
internal sealed partial class Kit
{
    private static readonly Vector2 TabSize = new(240, 112);

    /// <summary>A button that sends its taps in order.</summary>
    public SceneObject Button(string name, Look look, params IEnumerable<Binding> taps) =>
        Button(new SceneObject(name), look, taps);

    /// <summary>Makes a button of an object that others already refer to.</summary>
    public SceneObject Button(SceneObject button, Look look, params IEnumerable<Binding> taps) =>
        Face(button, look).With(new ButtomCS { Taps = [.. taps], audioSource = button.Get<AudioSource>() });

    /// <summary>A button's graphic, collider, caption and sound, still without a behaviour.</summary>
    public SceneObject Face(string name, Look look) => Face(new SceneObject(name), look);

    public SceneObject Face(SceneObject face, Look look)
    {
        var (area, height) = (Box.Around(default, look.Size), look.Size.Y);
        var (icon, caption, fontSize) = look switch
        {
            { Caption: null } => (Box.Around(default, new(0.62f * float.Min(look.Size.X, height))), default, 0f),
            { Icon: null } => (default, area.Grow(-2 * Rim), 0.4f * height),
            { IsWide: true } => (Box.Around(new(area.Min.X + 0.58f * height, 0), new(0.54f * height)),
                new Box(area.Min + new Vector2(0.88f * height, Rim), area.Max - new Vector2(0.25f * height, Rim)),
                0.33f * height),
            _ => (Box.Around(new(0, 0.14f * height), new(0.52f * height)),
                Box.Around(new(0, -0.28f * height), new(look.Size.X - 2 * Rim, 0.26f * height)), 0.17f * look.Size.X),
        };
        var plate = Plate(area, look.Color, look.Radius)
            .Fit(look.Icon is null ? null : Graphic(ResourcePaths.Icon(look.Icon)), icon);
        face.With(new GraphicRenderer(plate.Finish()), new BoxCollider(area), Sound(look.Sound));
        if (look.Caption is not null)
            face.Add(Label(look.Caption, fontSize, caption.Size, caption.Centre, Rgba.White)).Get<Renderer>().InheritsTint = true;
        return face;
    }

    /// <summary>A veil with a padlock over a square tile, which takes the tap in its place.</summary>
    public SceneObject Lock(Box area, int order, Binding reminder)
    {
        var (side, sound) = (area.Size.X, Sound("Locked"));
        var veil = new Sketch()
            .Fill(area, Palette.Text.WithAlpha(0.35f), 0.18f * side)
            .Fit(Graphic(ResourcePaths.Icon("Lock")), area.Grow(-0.26f * side));
        return new SceneObject(
            Partsselect.LockName,
            new GraphicRenderer(veil.Finish()) { SortingOrder = order },
            new BoxCollider(area),
            sound,
            new ButtomCS { Taps = [reminder], audioSource = sound });
    }

    /// <summary>
    /// Makes an object a tab that sticks out from the screen's edge. Its own renderer is the fill, which a <see cref="Tab"/>
    /// tints; the button is a child, so that the shade of a press never meets that tint. Returns the button.
    /// </summary>
    /// <param name="tab">The object that slides.</param>
    /// <param name="fill">The colour it starts with.</param>
    /// <param name="icon">The icon at its tip.</param>
    /// <param name="tip">The x of the rounded end that shows: negative for a tab on the right edge.</param>
    /// <param name="taps">What the button sends.</param>
    public static SceneObject EdgeTab(SceneObject tab, Rgba fill, string icon, float tip, params IEnumerable<Binding> taps)
    {
        const float IconSize = 64, MostShown = 160;
        var (radius, side) = (TabSize.Y / 2, float.Sign(tip));
        var area = Box.Around(new(tip - side * TabSize.X / 2, 0), TabSize);
        var iconAt = new Vector2(tip - side * (radius + 2), 0);
        var shown = Box.Around(new(tip - side * MostShown / 2, 0), TabSize with { X = MostShown });
        var sound = Sound("Tab");
        var button = new SceneObject(
            tab.Name + "Buttom",
            new GraphicRenderer(ResourcePaths.Icon(icon)),
            new BoxCollider(shown.Shift(-iconAt.X, 0).Transform(Matrix3x2.CreateScale(1 / IconSize))),
            sound,
            new ButtomCS { Taps = [.. taps], audioSource = sound })
        { Position = iconAt, Scale = new(IconSize) };
        tab.With(
            new BlockRenderer(area.Grow(-Rim)) { CornerRadius = radius - Rim, Color = fill },
            new SceneObject("Rim", new GraphicRenderer(Plate(area, Rgba.White, radius).Finish()) { SortingOrder = -1 }),
            button);
        return button;
    }
}
