using RibbonRoom.Game.Pose;

namespace RibbonRoom.Tests.Pose;

/// <summary>A pose is one and the same while its circles show, once they have faded, outside the editor and in the photo.</summary>
public sealed class SteadyPoseTests : IDisposable
{
    /// <summary>Where the middles of the three friends go on the screen: clear of the controls and of each other's faces.</summary>
    private static readonly Vector2[] Spots = [new(190, 1050), new(260, 1450), new(910, 1050)];

    private readonly Player _player = Player.InRoom();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, Handle.LeftfootIK)]
    [InlineData(1, Handle.RightfootIK)]
    [InlineData(2, Handle.LeftfootIK)]
    [InlineData(3, Handle.RightfootIK)]
    public void The_pose_stays_as_pulled_whether_her_circles_show_or_not(int number, Handle foot)
    {
        Compose();
        _player.Enter("Photo").Wait(0.3f).OpenView("EDITUp").Wait(0.3f);
        for (var cycles = 0; cycles < number; cycles++)
            _player.Tap("EditHeroine").Wait(0.6f);
        var everyone = Enumerable.Range(0, 4).Select(Puppet).ToList();
        var figure = everyone[number];

        var posed = Array.Empty<Matrix3x2[]>();
        void AssertPosed(string moment) => Assert.All(everyone.Zip(posed), pair =>
            Assert.True(pair.First.IsIn(pair.Second), $"{pair.First.Root} has moved {moment}"));
        void AssertPosedWhileFading(string moment)
        {
            var shown = new HashSet<float>();
            for (var frame = 0; frame < 4 * World.StepsPerSecond; frame++)
            {
                var alphas = figure.Handles.Select(handle => handle.Get<Renderer>().Alpha).ToList();
                AssertPosed($"{moment}, {frame} frames on, her circles at {string.Join(", ", alphas)}");
                shown.UnionWith(alphas);
                _player.Step();
            }
            Assert.Superset(new HashSet<float> { PoseEdit.ShownAlpha, 0 }, shown);
        }

        foreach (var (handle, shift) in new[] { (Handle.bodyIK, new Vector2(1.6f, -0.3f)), (foot, new(1.1f, -0.9f)) })
        {
            var before = figure.Pose;
            figure.Drag(_player, handle, shift);
            Assert.False(figure.IsIn(before), $"Pulling {handle} did not move her");
            posed = [.. everyone.Select(each => each.Pose)];
            AssertPosedWhileFading($"after {handle} was let go");

            _player.Tap(_player.World.Camera.WorldToScreen(figure["Face"].WorldPosition));
            Assert.All(figure.Handles, each => Assert.Equal(PoseEdit.ShownAlpha, each.Get<Renderer>().Alpha));
            AssertPosedWhileFading("after a tap showed her circles again");
        }

        _player.OpenView("POSEUp");
        AssertPosed("as the editor closed");

        // The photo is drawn by a routine in the frame after the button is let go. One that waits as long but begins later
        // looks at the figures just after it, as they were drawn.
        var album = Path.Combine(_player.Device.StorageRoot, "DCIM");
        var isShot = false;
        IEnumerable<Wait> LookAtTheShot()
        {
            yield return Wait.Frame;
            Assert.Single(Directory.GetFiles(album));
            AssertPosed("in the photo");
            isShot = true;
        }
        _player.Tap("ScreenshotButton");
        figure.Root.Run(LookAtTheShot());
        _player.Step();
        Assert.True(isShot, "The photo was not taken");
    }

    private Puppet Puppet(int number) => new(_player.Find(number == 0 ? "heroineObject" : $"Preheroine{number}"));

    /// <summary>Puts two stamps and the three friends on the canvas, each friend in a spot of its own, one of them turned.</summary>
    private void Compose()
    {
        _player.Enter("Stamp").Wait(0.2f).Tap("StampScrollView/Stamp001").Wait(0.5f);
        foreach (var (index, spot) in Spots.Index())
        {
            _player.Tap($"Heroine{index + 1}Button").Wait(0.6f);
            _player.Press(_player.Find($"Preheroine{index + 1}")).DragTo(spot).Release().Wait(0.3f);
        }
        var turned = _player.Pinch(Spots[1], new(100, 0), new(104, 60)).Wait(0.3f).Find("Preheroine2");
        Assert.Equal(1.2f, turned.Scale.X, 0.01f);
        Assert.Equal(30, turned.Angle, 0.5f);
        _player.Tap("StampScrollView/Stamp041").Wait(0.5f).GoHome();
    }
}
