/*
 * Runs small scenes through the physics world and checks where bodies come to rest and which
 * contacts are reported. Each test builds its objects, hands them to a player, sets gravity where
 * it needs any, and then steps or waits before it reads positions. Contacts are read from a
 * Witness component, which turns callbacks into lines of text in the order they arrive.
 */
namespace RibbonRoom.Tests.Platform;

public sealed class PhysicsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly Witness _witness = new();

    [Fact]
    public void A_collider_moved_by_hand_enters_stays_in_and_leaves_a_trigger()
    {
        var hand = new SceneObject("Hand", new BoxCollider(1, 1));
        var zone = new SceneObject("Zone", new CircleCollider(2) { IsTrigger = true }, _witness) { Position = new(5, 0) };
        // Overlaps the zone throughout, but neither has a body above it, so the expected list
        // holds no line for it.
        var button = new SceneObject("Button", new BoxCollider(20, 20));
        using var player = Player.With(new("Arm", new RigidBody(BodyType.Kinematic), hand), zone, button);

        // The hand now spans 2.5 to 3.5 and the zone 3 to 7, so they touch. Halving the zone's
        // scale shrinks it to 4 to 6, which ends the contact without the hand moving.
        hand.Position = new(3, 0);
        player.Step(2);
        zone.Scale = new(0.5f);
        player.Step(2);
        hand.Position = new(5, 0);
        player.Step();
        hand.Get<Collider>().Enabled = false;
        player.Step(2);

        Assert.Equal(["enter Hand", "stay Hand", "exit Hand", "enter Hand", "exit Hand"], _witness.Seen);
    }

    [Fact]
    public void A_body_shaped_from_a_graphic_rests_on_its_ink_and_falls_on_when_the_floor_goes()
    {
        // The ink is 2 by 1 inside a 4 by 4 crop. At scale 2 its half height is 1, so the crate
        // rests at 1; a shape taken from the crop would rest at 4.
        var drawing = new Sketch().Fill(Box.OfSize(2, 1), Rgba.Black).Finish(crop: Box.OfSize(4, 4));
        var crate = new SceneObject("Crate", new RigidBody(), new PolygonCollider(drawing), _witness)
        { Position = new(0, 5), Scale = new(2) };
        var floor = Floor();
        using var player = Player.With(crate, floor);
        player.World.Physics.Gravity = new(0, -10);

        player.Wait(4);
        Assert.Equal(1, crate.Position.Y, 0.1);
        Assert.Equal(["hit Floor"], _witness.Seen);

        // The crate is already at rest and must start moving again. One second of free fall at 10
        // covers about 5 units, from 1 to about -4.
        floor.Get<RigidBody>().Remove();
        player.Wait(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    public void An_effector_lifts_a_body_that_is_lighter_than_its_force(float mass, bool rises)
    {
        var half = new SceneObject("Half", new BoxCollider(1, 1));
        var crate = new SceneObject("Crate", new RigidBody { Mass = mass }, new BoxCollider(1, 1), half)
        { Position = new(0, 0.5f) };
        // The negative force pulls towards the magnet's centre with 15, against a weight of 10 or
        // 20. The crate has two colliders, and a pull counted once for each would be 30 and lift
        // the heavy one too.
        var effector = new PointEffector { ForceMagnitude = -15, Drag = 2 };
        var magnet = new SceneObject("Magnet", effector, new BoxCollider(4, 12) { IsTrigger = true }) { Position = new(0, 5) };
        using var player = Player.With(crate, magnet, Floor());
        player.World.Physics.Gravity = new(0, -10);

        Assert.Equal(rises ? 5 : 0.5, player.Wait(6).Find("Crate").Position.Y, 0.3);
        effector.Enabled = false;
        Assert.Equal(0.5, player.Wait(3).Find("Crate").Position.Y, 0.1);
    }

    [Fact]
    public void A_step_in_which_all_is_at_rest_allocates_nothing()
    {
        var crate = new SceneObject("Crate", new RigidBody(), new BoxCollider(1, 1)) { Position = new(0, 1) };
        using var player = Player.With(crate, Floor(), new("Zone", new CircleCollider(3) { IsTrigger = true }));
        player.World.Physics.Gravity = new(0, -10);
        player.Wait(3);

        // Counts this thread's allocations alone, so work on other threads neither disturbs the
        // comparison nor is caught by it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.World.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Two units high and centred at -1, so its top is at 0 and a box of height 1 rests at 0.5.
    /// </summary>
    private static SceneObject Floor() =>
        new("Floor", new RigidBody(BodyType.Static), new BoxCollider(20, 2)) { Position = new(0, -1) };

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnCollisionEnter(Collider other) => Seen.Add($"hit {other.Owner.Name}");

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerStay(Collider other) => Seen.Add($"stay {other.Owner.Name}");

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Owner.Name}");
    }
}
