/*
 * Tries small components outside the room, in scenes built by hand: a test hangs one or several on
 * SceneObjects, starts a player with them, then sends messages or moves the pointer and reads the
 * state back. Send takes several messages in one string and delivers them in order, without a step
 * between them. Pointer points are in screen units and positions in world units; with the default
 * camera, 38.4 of the first make 1 of the second.
 */
using RibbonRoom.Game.Frame.Unbound;

namespace RibbonRoom.Tests.Frame;

public class UnboundFrameTests
{
    /// <summary>
    /// 384 / 38.4 = 10 world units to the right of the middle, the distance behind the 10 and the 9
    /// expected below.
    /// </summary>
    private static readonly Vector2 Right = Screen.Centre + new Vector2(384, 0);

    [Fact]
    public void A_legacy_scene_is_logged_as_missing_and_nothing_changes()
    {
        var loaders = new SceneObject("Loaders", new TitleSplash(), new ARchange(), new Changescene());
        // Four seconds with the splash showing bring no log line, so the loader waits for the
        // splash and not for a time.
        using var player = new Player { Device = { IsSplashShowing = true } }.Start(loaders).Wait(4);
        Assert.Empty(player.Log.Lines);

        player.Device.IsSplashShowing = false;
        player.Step(5);
        Send(loaders, "ARnow DressUpnow ARScene DressUp");
        // Five lines answer four messages: the first comes from the end of the splash, the rest
        // from the messages in their order.
        Assert.Equal(
            ["Wardrobe -11-", "Viewer", "Wardrobe -30-", "Viewer", "Wardrobe"],
            player.Step().Log.Lines.Select(line => line.Replace("There is no scene named ", "")));
        Assert.True(loaders.IsActive);
    }

    [Fact]
    public void The_tap_loader_replaces_the_scene_a_second_after_a_key()
    {
        // The loader stays inactive until Next is registered, so that its components do not start
        // before that scene exists.
        var loader = new SceneObject("Loader", new GameSpeed(speed_ON: false)) { Active = false };
        using var player = Player.With(loader.With(new TitleLoadAsync("Next")));
        player.World.Scenes.Register("Next", () => []);
        loader.Active = true;
        // Two idle seconds change nothing; the key starts the delay, and the change falls between
        // 0.9 and 1.1 s after it.
        Assert.True(player.Wait(2).Post(new InputEvent.Key()).Wait(0.9f).Sees(loader));
        Assert.Equal("Next", Assert.Single(player.Wait(0.2f).World.Scenes.Loaded).Name);
        Assert.Equal((30, false), player.Device.FrameRate);
    }

    [Theory]
    [InlineData("ja", "ja:あ")]
    [InlineData("en", "en:a")]
    [InlineData("", "")]
    public void Only_the_copy_in_the_players_language_stays_and_is_written(string language, string left)
    {
        // The name doubles as the language, so the joined string at the end shows which copy
        // stayed as well as what was written.
        static SceneObject Copy(string name) => new(name, new TextRenderer(), new LanguageDestry(name));
        var (ja, en) = (Copy("ja"), Copy("en"));
        var writer =
            new SceneObject("Writer", new TextController(ja.Get<TextRenderer>(), en.Get<TextRenderer>(), new("あ", "a")), ja, en);
        using var player = new Player();
        player.Preferences.Set(Languages.Key, language);
        player.Start(writer);
        Send(writer, "SAVELOADText");
        Assert.Equal(left, string.Concat(writer.Children.Select(copy => $"{copy.Name}:{copy.Get<TextRenderer>().Text}")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_start_popup_locks_the_buttons_and_opens_an_overlay_that_is_in_mode_0(int mode, bool opens)
    {
        var (button, wall) = (new SceneObject("Button", new ButtomCS()), new SceneObject("Wall"));
        var canvas = new SceneObject("Canvas", new BlockRenderer(default), wall) { Active = false };
        var overlay = new AnimeOnCredit { CreditCanvas = canvas, WallMove = wall, Image = canvas.Get<Renderer>(), Mode = mode };
        var popup = new SceneObject("Popup", new StartPopup(new("Heroine"), button), overlay);
        using var player = Player.With(popup, button, canvas);
        Send(popup, "Popup");
        Assert.Equal(opens, player.Wait(0.4f).Find("Wall").Child("Page") is not null);
        // The button is locked in both modes, but only mode 0 moves the wall.
        Assert.Equal((false, opens ? -1920 : 0), (button.Get<ButtomCS>().ON, wall.Position.Y));

        // The message must end in the same closed state whether or not the overlay had opened.
        Send(popup, "CreditOFF");
        player.Wait(0.4f);
        Assert.Equal((false, 0, 0), (canvas.IsActive, wall.Position.Y, wall.Children.Count));
    }

    [Theory]
    [InlineData(typeof(WhiteSeane), 0.5f, 0.8f, 1)]
    [InlineData(typeof(Whiteout), 0, 0.3f, 0.13f)]
    [InlineData(typeof(CollarTransparent), 0, 0.4f, 255)]
    public void A_cover_fades_in_its_own_colour_and_time(Type fade, float delay, float seconds, float red)
    {
        var sheet = new BlockRenderer(default);
        using var player = Player.With(new SceneObject("Cover", sheet, (Component)Activator.CreateInstance(fade)!)).Wait(delay);
        // For WhiteSeane the cover is opaque at 0.5 s, nearly gone at 1.25 s and gone at 1.3 s.
        // Red is compared as stored: 255 is not cut down to 1.
        Assert.Equal((red, 1), (sheet.Color.R, float.Round(sheet.Alpha, 3)));
        player.Wait(seconds - 0.05f);
        Assert.InRange(sheet.Alpha, 0.0001f, 0.1f);
        player.Wait(0.05f);
        Assert.Equal(0, sheet.Alpha);
    }

    [Fact]
    public void A_drag_draws_a_trail_that_fades_and_leaves_a_puff_where_it_ends()
    {
        var trail = new TrailRenderer(seconds: 0.5f, width: 1) { Color = Rgba.Black };
        // The puff is inactive and handed to the script alone, not to the world, so the Poof found
        // later is one that the script put there.
        var poof = new SceneObject("Poof", new Break1()) { Active = false };
        using var player =
            Player.With(new SceneObject("Trail", trail, new TrailRender(), new ClickPositionCreatePrefabScript(poof)));
        var blank = player.Picture().EncodePng();

        Assert.NotEqual(blank, player.Drag(Screen.Centre, Right).Picture().EncodePng());
        // 10 units of path plus half the width of 1 at either end make 11.
        Assert.Equal((11, 10), (float.Round(trail.Bounds.Size.X), float.Round(player.Find("Poof").Position.X)));
        Assert.Equal(blank, player.Wait(1.1f).Picture().EncodePng());
        Assert.Empty(player.FindAll("Poof"));
    }

    [Fact]
    public void Two_pieces_swap_places_when_one_is_put_on_the_other()
    {
        // A reaches from -22 to 22 and so overlaps B, which spans 18 to 22, before anything moves.
        // The press in the middle meets A alone, and the drop lands on B.
        var (first, second) =
            (new SceneObject("A", new BoxCollider(4, 44)), new SceneObject("B", new BoxCollider(4, 4)) { Position = new(0, 20) });
        using var player = Player.With(first, second, new SceneObject("Swapper", new Click2()));
        player.Drag(Screen.Centre, player.PointOf(second), frames: 1);
        Assert.Equal((new(0, 20), Vector2.Zero), (first.Position, second.Position));
    }

    [Fact]
    public void The_small_prototypes_follow_the_pointer()
    {
        var piece = new SceneObject("Piece", new BoxCollider(4, 4), new NewBehaviourScript(), new TouchScript(), new Click());
        // The press lands 1 unit right of the piece's middle and the release at 10. The piece ends
        // at 9 because it keeps its distance to the pointer.
        using var player = Player.With(piece).Drag(Screen.Centre + new Vector2(38.4f, 0), Right, frames: 1);
        Assert.Equal(9, piece.Position.X, 0.001f);
        // 540 + 384 = 924 across and 960 up is the release point in screen units.
        Assert.Equal(["924 - 960", "a"], player.Log.Lines);

        piece.Tag = "colset";
        player.Tap(piece);
        Assert.Equal((Vector2.Zero, "Set colset"), (piece.Position, piece.Tag));
    }

    /// <summary>
    /// The wide value is no upper limit: from 5, with a wide value of 9, the size is 15 after ten
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(7, 6, 7)]
    [InlineData(9, 5, 15)]
    public void The_wide_camera_opens_in_growing_steps(float wide, float normal, float size)
    {
        var camera = new SceneObject("Camera", new Camera(), new CameraDeep(wide, normal));
        using var player = Player.With(camera);
        Send(camera, "CameraWide");
        Assert.Equal(size, player.Step(10).World.Camera.Size);
    }

    [Fact]
    public void The_layout_aids_reorder_show_and_relay()
    {
        var (probe, shown) = (new Probe(), new SceneObject("Shown"));
        var aid = new SceneObject(
            "Aid", new LayerChangen(), new objectONOFFchange(shown), new SendMessege("say", "hi", shown), new SceneObject("1"),
            new SceneObject("2"));
        var canvas = new SceneObject("Canvas", new MyCanvas(), shown.With(probe), aid);
        using var player = Player.With(canvas);
        Send(aid, "LayerDown change send change send");
        Assert.Equal(["Canvas", "Aid", "2", "1", "Shown"], canvas.Subtree().Select(each => each.Name));
        // The two changes switch Shown off and on again, so one of the two sends finds it inactive
        // and goes unheard.
        Assert.Equal(["say:hi"], probe.Heard);

        MyCanvas.SetActive(player.World, "Shown", true);
        // The lookup does not reach a child of Aid, so 1 is logged as not found and stays active.
        MyCanvas.SetActive(player.World, "1", false);
        Assert.All(canvas.Subtree(), each => Assert.True(each.IsActive));
        Assert.Equal(["Not found objname:1"], player.Log.Lines);
        // A picture 1.5 times as high as wide gets 0.5; one with the screen's ratio of about 1.78
        // gets 0.4.
        Assert.Equal((0.5f, 0.4f), (GifAspect.ScaleFor(new(2, 3)).Y, GifAspect.ScaleFor(Screen.Size).Y));
    }

    [Fact]
    public void Timed_changes_last_a_second_and_a_held_walk_stops_at_its_limit()
    {
        var (blur, sheet, walker) = (new MotionBlur(), new BlockRenderer(default), new SceneObject("Walker"));
        var all = new SceneObject("All", blur, sheet, new Blureffect(), new heroinemove2())
            .With(new LayerChange("UI", "Wall"), new colsetsrideright(walker));
        using var player = Player.With(all, walker);
        Send(all, "StartBlure move2 BackLayer FrontLayer OnRD");
        player.Wait(0.9f);
        Assert.Equal((true, -50, "Wall"), (blur.Enabled, all.Position.Y, sheet.SortingLayer));
        // The walker makes one unit a second: 0.9 after 0.9 s, but 2.73 rather than 3.9 after 3.9
        // s, where the limit holds it.
        Assert.Equal(0.9f, walker.Position.X, 0.001f);
        player.Wait(3);
        Assert.Equal((false, 0, "UI", 2.73f), (blur.Enabled, all.Position.Y, sheet.SortingLayer, walker.Position.X));
    }

    [Theory]
    [InlineData("Non", 0)]
    [InlineData(null, 10)]
    public void A_tile_dropped_on_a_forbidden_place_goes_to_the_middle(string? tag, float x)
    {
        // The six faces are one and the same graphic, so the last check holds whichever face the
        // tile picks.
        var face = new Sketch().Fill(Box.OfSize(1, 1), Rgba.Black).Finish();
        var place = new SceneObject("Place", new BoxCollider(4, 4) { IsTrigger = true }) { Position = new(10, 0), Tag = tag };
        var tile = new SceneObject("Tile", new GraphicRenderer(), new RigidBody { GravityScale = 0 }, new BoxCollider(2, 2))
            .With(new Drag([.. Enumerable.Repeat(face, 6)]));
        // The two steps before the release give the physics time to notice that the tile touches
        // the place.
        using var player = Player.With(place, tile).Press(tile).DragTo(Right).Step(2).Release();
        Assert.Equal(x, tile.Position.X, 0.001f);
        Assert.Same(face, tile.Get<GraphicRenderer>().Graphic);
    }

    [Fact]
    public void A_figure_whose_collider_is_switched_on_answers_presses_with_each_of_its_motions()
    {
        var animator = new Animator([new("a"), new("b")]);
        var figure = new SceneObject("Figure", animator, new BoxCollider(4, 4) { Enabled = false })
            .With(new RandomMotion("a", "b"), new objectON(new("Other")));
        using var player = Player.With(figure).Tap(Screen.Centre);
        Assert.Null(animator.State);
        Send(figure, "ColliderChange");
        // Select is lazy, so each tap is followed at once by the reading of its motion; the twenty
        // taps do not run first.
        var played = Enumerable.Range(0, 20).Select(_ => player.Tap(figure)).Select(_ => animator.State);
        Assert.Equal(["a", "b"], played.Distinct().Order());
    }

    [Theory]
    [InlineData(typeof(AnimatorOnHideButton), "play", "Dress In")]
    [InlineData(typeof(AnimatorOntextObject), "play", "start")]
    [InlineData(typeof(AnimatorWHITE), "play", "white")]
    [InlineData(typeof(AnimatorPhotoCanvas), "playIN", "IN")]
    [InlineData(typeof(AnimatorPhotoCanvas), "playOUT", "OUT")]
    public void A_wrapper_starts_its_motion(Type wrapper, string message, string motion)
    {
        var animator = new Animator([new(motion)]);
        using var player = Player.With(new SceneObject("Actor", animator, (Component)Activator.CreateInstance(wrapper)!));
        Send(animator.Owner, message);
        player.Step();
        Assert.Equal(motion, animator.State);
    }

    [Fact]
    public void A_canvas_fits_the_camera_a_dark_cover_closes_in_white_and_a_runner_goes_round()
    {
        var canvas = new SceneObject("Canvas", new BlockRenderer(default), new MainCameraSet(), new Whiteout());
        var runner = new SceneObject("Runner", new test());
        using var player = Player.With(new("Camera", new Camera { Size = 48 }) { Position = new(3, 4) }, canvas, runner);
        Assert.Equal((new(0, 10), -float.Pi), (runner.Position, runner.Angle));

        Send(canvas, "Out");
        player.Wait(1.1f);
        // A camera size of 48 is half the height in view, so 96 units over a screen height of 1920
        // give a scale of 0.05.
        Assert.Equal((new(3, 4), new(0.05f), Rgba.White), (canvas.Position, canvas.Scale, canvas.Get<Renderer>().Color));
        Assert.InRange(runner.Position.X, 300, 380);
    }

    private static void Send(SceneObject target, string messages) =>
        Array.ForEach(messages.Split(' '), message => target.Send(message));
}
