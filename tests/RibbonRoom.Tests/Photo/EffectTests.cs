/*
 * Checks the effect buttons of the photo mode through what they do to the rendered picture. The
 * tests tap buttons with Switch, then compare small snapshots, read the effect components on the
 * camera, or look for the marks on the buttons. Full-screen filters are components of the camera,
 * while weather, fireworks and the transparent wall are objects in the scene, so the two kinds are
 * checked in different ways. A second tap on a filter's button switches it off, and some tests
 * rely on that.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Photo;

/// <summary>The effect buttons, and what they do to the picture.</summary>
public sealed class EffectTests : PhotoModeTest
{
    /// <summary>
    /// Taken from the table of filters itself, so a filter added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<EffectType> Filters => [.. CameraFilter.All.Keys];

    /// <summary>
    /// Gives the names of the marked buttons in the order in which they are found, not the order in
    /// which they were pressed.
    /// </summary>
    private string Marked =>
        string.Join(' ', Player.FindAll("EffectScrollView/Mark").Where(mark => mark.Active).Select(mark => mark.Parent!.Name));

    /// <summary>
    /// An object without the component gives null, and null == false is false, so it drops out
    /// together with the masters. The query is lazy and goes through the objects again each time it
    /// is run.
    /// </summary>
    private IEnumerable<FireFlowerAnimation> Rockets => Player.World.Scenes.Objects
        .Select(each => each.Find<FireFlowerAnimation>()).Where(rocket => rocket?.MasterParticle == false)!;

    /// <summary>
    /// Compares the picture with and without one filter. It must look alike at two sizes, differ
    /// visibly from the plain picture, and leave both the interface and the alpha untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Filters))]
    public void An_effect_changes_the_picture_alike_at_any_size_and_keeps_alpha_and_the_interface(EffectType type)
    {
        var effect = CameraFilter.All[type].On(Camera);
        Switch(type);
        var (on, withInterface) = (View(), Player.World.Painter.Snapshot(180, 320));

        Assert.InRange(Difference(View(480), View(800)), 0, 0.02f);
        // The component is switched off directly, without a tap or a step, so nothing else in the
        // scene can move between the two views.
        effect.Enabled = false;
        Assert.InRange(Difference(on, View()), 0.004f, 1);
        Assert.Equal(Player.World.Painter.Snapshot(180, 320).PixelAt(24, 262), withInterface.PixelAt(24, 262));

        effect.Enabled = true;
        Switch(EffectType.Transparent);
        // The chequerboard would fill the background, so it is taken away to see whether the
        // filter itself keeps alpha at 0 there and at 1 on her.
        Player.Find("TransparentWall").Active = false;
        var clear = View(transparent: true);
        Assert.Equal((0, 1), (clear.PixelAt(20, 300).A, clear.PixelAt(90, 120).A));
    }

    /// <summary>
    /// Each row gives the value right after switching on, then at the slider's left end, middle and
    /// right end. The start need not be the middle: Twirl runs from -50 to 50 but starts at 25.
    /// Gray runs downwards, from 0.7 to -0.7.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Color, 1, -2.5f, 1.25f, 5)]
    [InlineData(EffectType.Fisheye, 0.5f, 0, 0.75f, 1.5f)]
    [InlineData(EffectType.Gray, 0, 0.7f, 0, -0.7f)]
    [InlineData(EffectType.Bloom, 0.5f, 0, 0.5f, 1)]
    [InlineData(EffectType.Twirl, 25, -50, 0, 50)]
    [InlineData(EffectType.Vignette, 0.2f, 0, 0.25f, 0.5f)]
    [InlineData(EffectType.Frost, 0.5f, 0, 0.5f, 1)]
    [InlineData(EffectType.CRT, 0, 0, 0.1f, 0.2f)]
    [InlineData(EffectType.Gauss, 4, 0, 5, 10)]
    [InlineData(EffectType.Dot, 25, 0.1f, 25.05f, 50)]
    public void The_slider_runs_an_effect_through_its_range(EffectType type, float start, float left, float middle, float right)
    {
        // An effect's parameter is the one property of its own that can be set after it is built.
        var effect = CameraFilter.All[type].On(Camera);
        // An init-only setter carries a required modifier on its return parameter, so an empty
        // list picks out the ordinary setters; a property with no setter gives null and does not
        // match. Single fails if an effect has more than one such property.
        var parameter = effect.GetType().GetProperties().Single(property =>
            property.DeclaringType == effect.GetType() && property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers() is []);
        void AssertValue(float expected) => Assert.Equal(expected, Convert.ToSingle(parameter.GetValue(effect)), 0.03f);

        Switch(type);
        AssertValue(start);
        // The outer positions lie beyond the track and must be held at its ends. At 0.5001 Twirl
        // gets -50 + 0.5001 × 100 = 0.01, which is within the tolerance of 0.03.
        foreach (var (position, value) in new[] { (-0.1f, left), (0.5001f, middle), (1.1f, right) })
        {
            Slide(position);
            AssertValue(value);
        }

        // With no step between the pictures, only the parameter can have changed them.
        var views = Array.ConvertAll([0, 0.5f, 1], position =>
        {
            Camera.Send(nameof(EffectControl.redSlider), position);
            return View();
        });
        Assert.All([views[0], views[2]], end => Assert.InRange(Difference(end, views[1]), 0.002f, 1));

        // The first tap switches the effect off and the second on again, which must bring back the
        // start value and not keep the slider's last one.
        Switch(type, type);
        AssertValue(start);
    }

    /// <summary>
    /// Twirl keeps its start value of 25 although it is still on, because the slider now works on
    /// Gray, the last one pressed.
    /// </summary>
    [Fact]
    public void The_slider_belongs_to_the_last_button_and_closes_at_a_press_outside()
    {
        Switch(EffectType.Twirl, EffectType.Gray);
        Slide(1.1f);

        Assert.Equal((25, -0.7f), (Camera.Get<Twirl>().Angle, Camera.Get<Grayscale>().RampOffset));
        Assert.Single(Player.FindAll("EffectSlider"), Player.Sees);
        Assert.False(Player.Tap(new Vector2(540, 1800)).Wait(0.3f).Sees("EffectSlider"));
    }

    [Fact]
    public void Effects_stack_until_OFF_switches_everything_off()
    {
        Assert.True(Player.Sees("EffectScrollView/Bloom"));
        // CRT is tapped twice and so ends up off, which is why it is missing from both lists
        // below.
        Switch(EffectType.Bloom, EffectType.Sepia, EffectType.Snow, EffectType.Transparent, EffectType.CRT, EffectType.CRT);
        Assert.Equal("Bloom Snow Sepia Transparent", Marked);
        // Snow and Transparent are marked but are not image effects, so they do not appear here.
        Assert.Equal([typeof(Bloom), typeof(Sepia)], Running());

        Switch(EffectType.OFF);
        Assert.Equal("", Marked);
        Assert.Empty(Running());
        Assert.Equal((true, false, false), (Player.Sees("Wall"), Player.Sees("TransparentWall"), Player.Sees("SnowParticle")));
    }

    /// <summary>
    /// The list ends with Rain again, so the change from fireworks back to weather is tested too.
    /// </summary>
    [Fact]
    public void One_kind_of_weather_or_the_fireworks_runs_at_a_time()
    {
        EffectType[] weathers = [EffectType.Snow, EffectType.Rain, EffectType.CherryBlossom];
        foreach (var type in weathers.Append(EffectType.FireFlower).Append(EffectType.Rain))
        {
            // This is long enough for the old particles to thin out and for rockets already in the
            // air, which live six seconds, to be gone.
            Switch(type).Wait(6.1f);

            Assert.Equal($"{type}", Marked);
            Assert.Equal(type == EffectType.FireFlower, Rockets.Any());
            Assert.All(weathers, weather =>
                Assert.Equal(weather == type, Player.Find($"{weather}Particle").Get<ParticleEmitter>().Count > 50));
        }
    }

    /// <summary>
    /// Follows one rocket from its launch: still rising at 2.9 s, burst at 3.4 s, faded but present
    /// at 5.9 s, and removed at 6.1 s.
    /// </summary>
    [Fact]
    public void A_firework_rises_bursts_fades_and_is_gone_after_six_seconds()
    {
        Switch(EffectType.FireFlower).WaitUntil(Rockets.Any);
        var rocket = Rockets.First();

        Player.Wait(2.9f);
        Assert.InRange(rocket.Fire.WorldPosition.Y, 9.9f, 21);
        Assert.Equal((true, false), (Player.Sees(rocket.LightRenderer.Owner), Player.Sees(rocket.Flower)));
        Player.Wait(0.5f);
        Assert.Equal((false, true), (Player.Sees(rocket.LightRenderer.Owner), Player.Sees(rocket.Flower)));
        Assert.False(Player.Wait(2.5f).Sees(rocket.Flower));
        Assert.Contains(rocket, Rockets);
        Player.Wait(0.2f);
        Assert.DoesNotContain(rocket, Rockets);
    }

    [Fact]
    public void The_chequerboard_stays_crisp_under_an_effect()
    {
        Switch(EffectType.Transparent, EffectType.Sepia);

        var view = View();
        // The two points are ten pixels apart and fall on squares of different colour. Sepia would
        // tint the white one and make the other warmer; pure white, and more blue than red, show
        // that it reached neither.
        Assert.Equal(Rgba.White, view.PixelAt(15, 315));
        Assert.True(view.PixelAt(5, 315) is { R: < 0.95f } square && square.B > square.R);
    }

    [Fact]
    public void The_pencil_has_no_button_but_draws_in_grey()
    {
        // It is enabled by hand, since no button leads to it.
        Camera.Get<PencilShader>().Enabled = true;

        var view = View();
        var row = Enumerable.Range(0, view.Width).Select(x => view.PixelAt(x, 120)).ToList();
        Assert.All(row, pixel => Assert.Equal(pixel.R, pixel.G, 0.03f));
        // Grey alone would also be true of a blank sheet, so some darker strokes must be there as
        // well.
        Assert.Contains(row, pixel => pixel.R < 0.6f);
    }

    /// <summary>
    /// Lists the filters that are on, in the order of the camera's components.
    /// </summary>
    private IEnumerable<Type> Running() =>
        Camera.Components.ToArray().OfType<ImageEffect>().Where(effect => effect.Enabled).Select(effect => effect.GetType());

    /// <summary>
    /// Takes a position as a fraction of the track. Lerp does not clamp, so 1.1 drags the pointer
    /// past the right end.
    /// </summary>
    private void Slide(float position)
    {
        var slider = Player.Find("EffectSlider/Slider");
        var track = slider.Get<Slider>().Track;
        var target = slider.ToWorld(new(float.Lerp(track.Min.X, track.Max.X, position), 0));
        Player.Press(slider).DragTo(Player.World.Camera.WorldToScreen(target), frames: 2).Release();
    }
}
