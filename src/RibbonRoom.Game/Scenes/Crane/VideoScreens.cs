/*
 * Builds two full-screen displays for rewarded videos and leaves them hidden or parked, so that
 * others can start them. Clip makes an inactive picture with dancers, a progress bar and a skip
 * button, and hands its moving pieces to a StandInAds component. Reward makes a wall and a
 * chocolate, returned as a pair because each is moved separately.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds what a rewarded video fills the screen with: the game's own clip, and the chocolate that follows.</summary>
internal static class VideoScreens
{
    /// <summary>
    /// Listed from left to right. Dancer centres the row on place 3, so a change in their number
    /// needs a new middle there.
    /// </summary>
    private static readonly string[] Dancers =
        ["Stamp001", "Stamp021", "Stamp002", "Stamp041", "Stamp011", "Stamp046", "Stamp010"];

    public static StandInAds Clip(Kit kit, SceneObject canvas)
    {
        // The player stays outside the clip, which starts inactive, and is made first because the
        // skip button is bound to it.
        var player = canvas.Add(new SceneObject("Ads"));
        // The track behind grows by 6 on each side to 1312 by 36, so its corner radius of 18 is
        // half its height, as 12 is half of the bar's 24.
        var bar = Box.OfSize(1300, 24);
        var progress = new SceneObject(
            "Progress", new GraphicRenderer(new Sketch().Fill(bar, Palette.Pink, 12).Finish()), new CircleGauge());
        var skip = kit.Button(
            "Skip", new Look(new(340, 110), Palette.Purple, "Skip", "crane.skip"), new Binding(player, nameof(StandInAds.Skip)));
        var title = Kit.Label("crane.clip.head", 150, new(1400, 230), new(0, 190), Palette.Pink)
            .With(Swinging(Channel.Scale, 1, 1.06f, 1));
        title.Get<TextRenderer>().BorderWidth = 14;
        var clip = Kit.Blocker("Clip", Rgba.Hex(0xFFD0E0)).Inactive().With(Upright(
            "Picture",
            Rays(1200, Rgba.White.WithAlpha(0.7f)),
            Kit.Picture(ResourcePaths.Stamp("Stamp055"), new(0, 385), 30),
            title,
            Kit.Label("crane.clip", 60, new(1400, 100), new(0, 30)),
            new SceneObject("Dancers", Dancers.Select(Dancer)).At(0, -220),
            new SceneObject("Track", new BlockRenderer(bar.Grow(6)) { CornerRadius = 18 }, progress).At(-200, -450),
            skip.At(730, -450)));
        return player.Add(new StandInAds { Clip = player.Add(clip), Progress = progress, SkipButton = skip });
    }

    public static (SceneObject Wall, SceneObject Chocolate) Reward(SceneObject canvas)
    {
        var wall = Kit.Blocker("ADPointsWall", Rgba.Hex(0xFFE8CF)).At(RewardedVideos.WallParked).With(Upright(
            "Picture", Rays(1000, Rgba.White), Kit.Label("crane.reward", 76, new(1400, 120), new(0, -380))));
        var chocolate = Upright("ADPoints", new GraphicRenderer(Art("Chocolate")))
            .At(RewardedVideos.ChocolateParked, Anchors.Bottom);
        chocolate.Scale = new(150);
        return (canvas.Add(wall), canvas.Add(chocolate));
    }

    private static SceneObject Dancer(string stamp, int place)
    {
        // Even and odd places start at opposite ends, so neighbours move against each other. Place
        // 0 stands at x = -750 and place 6 at 750.
        var (hop, lean) = place % 2 == 0 ? (35, 10) : (-35, -10);
        return new SceneObject(
            stamp,
            Swinging(Channel.Y, hop, -hop, 0.8f),
            Kit.Picture(ResourcePaths.Stamp(stamp), default, 27).With(Swinging(Channel.Angle, lean, -lean, 1.6f)))
                .At(250 * (place - 3), 0);
    }
}
