namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds what leads out of the game: the request for a review, and the toast for a link that nothing takes.</summary>
internal static class Links
{
    public static OpenUrl Build(Room room)
    {
        var links = new OpenUrl(Toast());
        room.Popups.With(Review(room, links), new SceneObject("Links", links) { AngleX = 180 });
        return links;
    }

    /// <summary>
    /// The toast comes in at the top edge, between the corner buttons, where no mode has a control: at the bottom it would
    /// hide the panel's. Its slide rises into view from below an edge, so the holder it is spawned in stands on its head,
    /// and so does the toast.
    /// </summary>
    private static SceneObject Toast()
    {
        var size = new Vector2(700, 130);
        var plate = Kit.Plate(Box.Around(default, size), Palette.Text, size.Y / 2).Finish();
        var centred = Anchors.Bottom - DestroyTextObject.Shown with { Y = 0 };
        return new SceneObject("Toast", new GraphicRenderer(plate), new DestroyTextObject()) { AngleX = 180 }
            .With(Kit.Label("links.refused", 38, size - new Vector2(80, 20), color: Rgba.White))
            .At(DestroyTextObject.Hidden, centred)
            .Inactive();
    }

    private static SceneObject Review(Room room, OpenUrl links)
    {
        var (kit, review) = (room.Kit, room.Review);
        var (stars, star) = (new Sketch(), kit.Graphic(ResourcePaths.Particle("Star")));
        for (var place = -2; place <= 2; place++)
            stars.Add(star, new Vector2(1.1f * place, -0.09f * place * place), tint: Rgba.Hex(0xF2C14B));
        return kit.Question(
                review.At(ReviewManager.Places.Away).With(new ReviewManager(room.Settings.StoreId, links)),
                nameof(ReviewManager.ReminderOUT),
                stars.Finish(),
                "review.ask",
                new("Later", "Close", "review.later", Palette.Lilac),
                new("Rate", "Star", "review.rate", Palette.Pink, new Binding(review, nameof(ReviewManager.RequestReview))));
    }
}
