/*
 * Tests single pieces of the photo code on their own, mostly in a small world that holds just the
 * objects a test needs. Player.With starts such a world; the test then calls a component directly
 * or sends its object a message by name, lets time pass, and reads the result from the objects or
 * from the disk. This covers cases that the photo mode itself does not bring up, such as other
 * screen shapes and very long paths.
 */
using RibbonRoom.Game.Studio;
using RibbonRoom.Game.Studio.Unbound;

namespace RibbonRoom.Tests.Photo;

/// <summary>The rules and the behaviours that the room does not show.</summary>
public sealed class PhotoPiecesTests
{
    /// <summary>
    /// The width is 2048 times the screen's ratio, but at most 1536: 1080 / 2340 × 2048 gives 945,
    /// and 1920 / 1080 × 2048 would give 3640 and is cut to 1536. The narrow screens here get the
    /// small frame, those from 2:3 upwards the large one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1152, "small")]
    [InlineData(1080, 2340, 945, "small")]
    [InlineData(1000, 1500, 1365, "large")]
    [InlineData(1536, 2048, 1536, "large")]
    [InlineData(1920, 1080, 1536, "large")]
    public void The_screens_shape_decides_the_photos_width_and_the_frame(float width, float height, int photoWidth, string frame)
    {
        Assert.Equal(photoWidth, SaveRenderTextureToPng.PhotoWidth(width / height));
        Assert.Equal($"Frame/2-{frame}", Autolodeframe.PathOf(2, width, height));
        Assert.All([1, 2, 3], number => Player.Resources.Require<Graphic>(Autolodeframe.PathOf(number, width, height)));
    }

    // The last name is too wide for the label at its full size, so only shrinking makes it fit.
    [Theory]
    [InlineData("", "RibbonRoom639012345678901234567.png", false)]
    [InlineData("/srv/school/shared/class-three/RibbonRoom/DCIM", "RibbonRoom639012345678901234567.png", false)]
    [InlineData(
        "/srv/a-folder-with-a-rather-long-name/and-another-long-one-inside-it/and-a-third/RibbonRoom/DCIM",
        "RibbonRoom639012345678901234567.png",
        false)]
    [InlineData("", "RibbonRoom-a-photo-of-mint-in-her-best-dress-639012345678901234567.png", true)]
    public void A_path_shows_as_much_of_its_folder_as_fits_and_under_it_the_whole_file_name(
        string folder, string name, bool shrinks)
    {
        // The label may shrink to 70 percent, which is 18.2, and no further.
        const float FullSize = 26, SmallestSize = FullSize * 0.7f;
        var label = new TextRenderer { FontSize = FullSize, Room = new(760, 84) };
        using var player = Player.With(new SceneObject("SavedPath", label, new PathLabel()));
        // The default folder lies under the player's own storage, so it is known only once the
        // player exists.
        folder = folder == "" ? Path.Combine(player.Device.StorageRoot, "DCIM") : folder;

        player.Find("SavedPath").Send(nameof(PathLabel.Show), Path.Combine(folder, name));

        Assert.Equal((name, true), (label.Lines[^1], label.Fits));
        // The end of the folder must survive, while its beginning may be cut. The lines are joined
        // first, because the folder may itself be wrapped.
        Assert.EndsWith(Path.Combine("RibbonRoom", "DCIM"), string.Concat(label.Lines.SkipLast(1)));
        Assert.Equal(shrinks, label.FontSize < FullSize);
        Assert.True(label.FontSize >= SmallestSize, $"{label.FontSize} is below the smallest size");
    }

    /// <summary>
    /// Each of thirty objects gets a frame of its own. If the picks are even and independent, one
    /// of the three is missed with a chance of about 3 × (2/3)^30, less than 1 in 60,000.
    /// </summary>
    [Fact]
    public void All_three_frames_come_up()
    {
        var frames = Enumerable.Range(0, 30)
            .Select(_ => new SceneObject("Frame", new GraphicRenderer(), new Autolodeframe())).ToArray();
        using var player = Player.With(frames);

        var drawn = frames.Select(frame => frame.Get<GraphicRenderer>().Graphic).Distinct().ToList();
        Assert.Equal(3, drawn.Count);
        // A missing graphic would count as one of the three distinct values, so null has to be
        // ruled out separately.
        Assert.DoesNotContain(null, drawn);
    }

    /// <summary>
    /// One object was hidden before the capture and must not be shown by it; only what the capture
    /// hid itself may come back.
    /// </summary>
    [Fact]
    public void The_whole_screen_capture_leaves_hidden_what_was_hidden_and_puts_both_frames_away()
    {
        SceneObject shown = new("Shown"), hidden = new("Hidden") { Active = false };
        // The preview plays three parts at once, and the spare is the frame for the other size.
        // Both start out active, so the last check shows that the capture puts away even the one
        // it had no use for.
        SceneObject preview = new("Preview"), spare = new("Spare");
        var capture = new ApplicationCaptureScreenshot
        {
            Interface = [shown, hidden],
            objDeveloping = preview,
            objDevelop = preview,
            Developfream2048 = preview,
            Developfream1920 = spare,
            FailureNotices = new Dictionary<SaveFailure, SceneObject>(),
        };
        using var player = Player.With(shown, hidden, preview, spare, new("Camera", capture));

        capture.Screenshot();
        Assert.False(shown.Active);
        player.Wait(0.6f);
        Assert.Equal((true, false), (shown.Active, hidden.Active));
        player.Wait(5);
        Assert.False(preview.Active || spare.Active);
    }

    /// <summary>
    /// On Android the file goes to the pictures folder and is announced after each capture, so two
    /// captures make two scans. Elsewhere it goes to the data folder without any scan.
    /// </summary>
    [Theory]
    [InlineData(true, "Pictures/RibbonRoom/DCIM", 2)]
    [InlineData(false, "data", 0)]
    public void The_plain_capture_overwrites_one_file_which_a_picture_can_show(bool isAndroid, string folder, int scans)
    {
        var (wall, picture) = (new BlockRenderer(Box.OfSize(100, 100)), new GraphicRenderer());
        var tool = new SceneObject("Tool", new Captureon(), new Photochange(), picture);
        using var player = Player.With(new("Wall", wall), tool);
        player.Device.IsAndroid = isAndroid;

        // The wall is white for the first capture and black for the second, so a black picture in
        // the only file proves that it was overwritten.
        foreach (var color in new[] { Rgba.White, Rgba.Black })
        {
            wall.Color = color;
            tool.Send(nameof(Captureon.OnCaptureButtonPush));
            // The capture is not finished when the message returns, so a few steps must pass
            // before the wall changes colour.
            player.Step(3);
        }

        var file = Assert.Single(Directory.GetFiles(Path.Combine(player.Device.DataFolder, "..", folder)));
        tool.Send(nameof(Photochange.PhotoSpriteChange), file);
        Assert.Equal(("screenshot.png", scans), (Path.GetFileName(file), player.Device.Scanned.Count));
        // A lower corner at zero means that the picture extends from its object's origin and is
        // not centred on it.
        Assert.Equal((Rgba.Black, Vector2.Zero), (((Sprite)picture.Graphic!).PixelAt(5, 5), picture.Bounds.Min));
    }

    /// <summary>
    /// Asks for frame 1 and then frame 0, so the second message has to replace what the first one
    /// set. Assert.Same also requires that loading a path twice gives the same object.
    /// </summary>
    [Fact]
    public void The_frame_switch_shows_either_frame()
    {
        var frame = new SceneObject("Frame", new GraphicRenderer(), new changeFrame());
        using var player = Player.With(frame);

        foreach (var number in new[] { 1, 0 })
        {
            frame.Send($"change{number}");
            Assert.Same(Player.Resources.Require<Graphic>($"Frame/{number}"), frame.Get<GraphicRenderer>().Graphic);
        }
    }

    /// <summary>
    /// Toggles on and then off: the tab slides from x = 0 to -2 and back, taking the matching
    /// colour each time, while its y stays 7.
    /// </summary>
    [Fact]
    public void The_firework_switch_slides_tints_and_toggles_the_masters()
    {
        var master = new SceneObject("Master", new Probe());
        var toggle = new ParticleON([master]) { OnOriginalColor = Rgba.Black, OffOriginalColor = Rgba.Grey(0.5f) };
        var tab = new SceneObject("Switch", new GraphicRenderer(), toggle) { Position = new(0, 7) };
        using var player = Player.With(master, tab);

        foreach (var (x, color) in new[] { (-2, Rgba.Black), (0, Rgba.Grey(0.5f)) })
        {
            toggle.Particlechange();
            player.Wait(0.3f);
            Assert.Equal((new Vector2(x, 7), color), (tab.Position, tab.Get<Renderer>().Color));
        }
        // The masters get the same message for on and for off, so they have to keep track of the
        // state themselves.
        Assert.Equal(["ONchange", "ONchange"], master.Get<Probe>().Heard);
    }
}
