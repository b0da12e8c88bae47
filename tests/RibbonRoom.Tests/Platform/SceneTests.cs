/*
 * Checks how a scene lives: the order of a frame's phases, messages between components, copying,
 * reparenting, and loading and unloading. Each test puts objects in a player, acts on them
 * directly or through the world's scenes, and steps the player where the effect needs a frame.
 * Diary writes down its callbacks in order, and Holder offers operations for messages to find and
 * bindings for a copy to carry over.
 */
namespace RibbonRoom.Tests.Platform;

public class SceneTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var diary = new Diary();
        using var player = Player.With(new SceneObject("Subject", diary));

        // No step has been asked for, so these entries show that Player.With itself runs the first
        // frame.
        Assert.Equal(["wake", "start", "update", "late", "end of frame"], diary.Entries);

        diary.Entries.Clear();
        diary.Owner.Destroy();
        player.Step(2);
        // Destroy only marks the object: it still gets its update, its script's next stage and its
        // late update in the first step. The second step adds nothing.
        Assert.Equal(["update", "next frame", "late", "deactivated", "destroyed"], diary.Entries);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_logged()
    {
        var probe = new Probe();
        using var player = Player.With(new SceneObject("Subject", new Holder(), probe));

        probe.Owner.Send(nameof(Holder.Fail));

        // Holder comes before the probe on the object and throws, yet the probe still hears the
        // message.
        Assert.Equal([nameof(Holder.Fail)], probe.Heard);
        // Fail threw a NotSupportedException during Send, so this other type is the player's own
        // report of the failure at its next step.
        Assert.Throws<InvalidOperationException>(() => player.Step());
    }

    [Fact]
    public void A_message_picks_the_operation_that_fits_and_skips_inactive_objects()
    {
        var holder = new Holder();
        var parent = new SceneObject("Parent", new SceneObject("Subject", holder));
        using var player = Player.With(parent);

        holder.Owner.Send(nameof(Holder.Note), 7);
        holder.Owner.Send(nameof(Holder.Note), "no operation takes a text");
        holder.Owner.Send("Unknown");
        parent.Active = false;
        holder.Owner.Send(nameof(Holder.Note), 8);

        // The 7 goes to Note(int). The text fits no parameter and falls back to Note(), which adds
        // 0. The unknown name adds nothing, and neither does 8, since the parent is inactive.
        Assert.Equal([7, 0], holder.Notes);
    }

    [Fact]
    public void A_copy_points_into_itself_and_keeps_references_to_the_outside()
    {
        var (inner, outside, spawner) = (new SceneObject("Inner"), new SceneObject("Outside"), new Holder());
        var original = new Holder { Targets = [new(inner, "A"), new(outside, "B")] };
        var template = new SceneObject("Template", original, inner) { Active = false, Tag = "item" };
        using var player = Player.With(template, outside, new SceneObject("Spawner", spawner));

        var copy = spawner.Copy(template);
        copy.Get<Holder>().Note(1);

        // The binding to Inner now points at the copy's own Inner, while the one to Outside still
        // points at the same object.
        Assert.Equal([copy.Child("Inner"), outside], copy.Get<Holder>().Targets.Select(target => target.Obj));
        Assert.Empty(original.Notes);
        // The template is inactive and is found by its tag all the same.
        Assert.Equal([template, copy], player.World.Scenes.Tagged("item"));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        var child = new SceneObject("Child") { Position = new(3, 4), Angle = 10 };
        var parent = new SceneObject("Parent") { Position = new(1, 0), Angle = 90, Scale = new(2) };
        using var player = Player.With(child, parent);

        child.Reparent(parent);

        // The child lies (2, 4) from the parent. Turned back by 90 degrees that is (4, -2), and
        // halved for the parent's scale (2, -1); the angle becomes 10 - 90 and the scale 1 / 2.
        Assert.Equal((new Vector2(2, -1), -80, new Vector2(0.5f)), (child.Position, child.Angle, child.Scale));
    }

    [Fact]
    public void A_loaded_scene_waits_for_activation_and_unloading_takes_the_oldest_of_its_name()
    {
        using var player = Player.With();
        var (scenes, built) = (player.World.Scenes, 0);
        // The counter gives each built scene's object its own name, so the test can tell which of
        // two scenes with one name was unloaded.
        scenes.Register("Twin", () => [new SceneObject($"Twin{++built}")]);
        SceneLoad[] loads = [scenes.LoadInBackground("Twin"), scenes.LoadInBackground("Twin")];
        Assert.Empty(player.Step().World.Scenes.Objects);

        // Both loads are let in before the step, so both scenes are present when Unload has to
        // choose between them.
        Array.ForEach(loads, load => load.AllowActivation = true);
        player.Step();
        scenes.Unload("Twin");

        Assert.Equal("Twin2", Assert.Single(player.Step().World.Scenes.Objects).Name);
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnWake() => Entries.Add("wake");

        protected override void OnStart() => Run(Script());

        protected override void OnUpdate() => Entries.Add("update");

        protected override void OnLateUpdate() => Entries.Add("late");

        protected override void OnDeactivated() => Entries.Add("deactivated");

        protected override void OnDestroyed() => Entries.Add("destroyed");

        private IEnumerable<Wait> Script()
        {
            Entries.Add("start");
            yield return Wait.EndOfFrame;
            Entries.Add("end of frame");
            yield return Wait.Frame;
            Entries.Add("next frame");
            yield return Wait.Frame;
            // Must not be reached: the object is destroyed at the end of the frame in which the
            // wait above begins.
            Entries.Add("after its death");
        }
    }

    private sealed class Holder : Component
    {
        public List<Binding> Targets { get; init; } = [];
        public List<int> Notes { get; } = [];

        /// <summary>
        /// Adds 0 so that a call without a number can be told from one that passed 7 or 8.
        /// </summary>
        public void Note() => Notes.Add(0);

        public void Note(int number) => Notes.Add(number);

        public void Fail() => throw new NotSupportedException();

        /// <summary>
        /// Gives the test a way to Spawn from a component that lies outside the template.
        /// </summary>
        public SceneObject Copy(SceneObject template) => Spawn(template);
    }
}
