namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the template of the colour pop-up. It grows out of the list, and stands clear of it above the panel.</summary>
internal static class ColorPopup
{
    /// <summary>Behind the dialogs of its canvas, since a locked swatch opens one.</summary>
    private const int TrayOrder = -3, SwatchOrder = -2, LockOrder = -1;

    private const float SwatchSize = 76;

    public static SceneObject Template(Room room, Fitting fitting)
    {
        var popup = new SceneObject("ColorVariation") { Layer = HitLayers.Popup, Scale = Vector2.Zero, Active = false };
        var (swatch, content) = (Swatch(room.Kit, fitting, popup), new SceneObject("Swatches") { Scale = new(SwatchSize) });

        // The tray is part of the interface too, so that a press on it drags no figure behind it.
        var backing = new SceneObject("Backing", new BoxCollider(default(Box)) { SortingOrder = TrayOrder - 1 })
        { Layer = HitLayers.UI };
        var tray = new SceneObject(
            "Tray",
            new GraphicRenderer { SortingOrder = TrayOrder },
            new BoxCollider(default(Box)),
            new SwatchTray(content, backing),
            backing,
            content);
        return popup.With(
            new Raycast(), new ColorVariation { OriginalColorButton = swatch, Content = content, GameCheck = room.GameCheck },
            swatch, tray.At(0, 262));
    }

    private static SceneObject Swatch(Kit kit, Fitting fitting, SceneObject popup)
    {
        var (area, sound) = (Box.OfSize(1, 1).Grow(0.06f), Kit.Sound("Swatch"));
        var swatch = new SceneObject("Swatch") { Active = false };
        return swatch.With(
            new GraphicRenderer { SortingOrder = SwatchOrder },
            new BoxCollider(area),
            sound,
            new ButtomprehubCS { Method = nameof(SpriteColorVariationChange.ColorChange), audioSource = sound },
            new SpriteColorVariationChange(fitting),
            kit.Lock(area, LockOrder, new(popup, nameof(ColorVariation.GameReminder))));
    }
}
