/*
 * Checks the order of component callbacks, what destruction and scene loads leave behind, and that
 * one failing callback or listener does not stop the others. Witness writes each callback to the
 * Story, Counter counts frames and physics steps, Faulty throws on every frame, and Keeper is a
 * singleton that outlives scenes.
 */
namespace Brambleworks.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void All_of_a_scene_is_created_before_any_of_it_starts_and_hidden_nodes_wait()
    {
        Node hidden = null!;
        Blueprints.AddScene("Yard", () =>
        {
            // The middle node is switched off only after its component was added, yet it tells
            // nothing, so callbacks wait until the blueprint has run.
            Witnessed("a");
            (hidden = Witnessed("hidden")).Active = false;
            Witnessed("b");
        });
        World.Scenes.Load("Yard");
        Step();
        AssertStory("a create, a enable, b create, b enable, a start, b start");

        hidden.Active = true;
        Step();
        // Off and on again between two frames still gives a disable and an enable, but neither a
        // second create nor a second start.
        hidden.Active = false;
        hidden.Active = true;
        Step();
        AssertStory("hidden create, hidden enable, hidden start, hidden disable, hidden enable");
    }

    [Fact]
    public void A_destroyed_node_is_absent_at_once_is_told_at_the_frames_end_and_cannot_be_revived()
    {
        var parent = new Node("parent");
        var child = Witnessed("child", parent);
        Step();
        Story.Clear();

        // The three changes after this must have no effect. The Witness added late is neither
        // found nor told anything, as the final story has one disable and one destroy.
        parent.Destroy();
        child.Active = true;
        child.Add(new Witness(Story));
        Assert.Null(child.Get<Witness>());
        Assert.False(new Node("late", child).IsAlive);
        Assert.DoesNotContain(child, World.DrawOrder);
        AssertStory("");

        Step();
        AssertStory("child disable, child destroy");
    }

    [Fact]
    public void A_scene_load_keeps_only_persistent_singletons_and_a_second_one_removes_its_node()
    {
        // The keeper in the new scene finds the place taken by the first one, so its whole node
        // goes.
        Blueprints.AddScene("Next", () => new Node("second").Add(new Keeper()));
        var keeper = new Node("first").Add(new Keeper());
        var scenery = new Node("scenery");
        World.Scenes.Load("Next");
        Step();

        Assert.False(scenery.IsAlive);
        Assert.Same(keeper, Keeper.Instance);
        Assert.Null(World.Root.Find("second"));
    }

    [Fact]
    public void A_new_world_shares_no_singleton_and_no_local_with_the_last()
    {
        var local = new WorldLocal<int> { Value = 7 };
        new Node("keeper").Add(new Keeper());

        // Making a world also makes it the current one, so the singleton is gone and the local
        // reads its default. Stepping the first world makes that current again and brings the 7
        // back.
        NewWorld();
        Assert.Equal((null, 0), (Keeper.InstanceOrNull, local.Value));
        Step();
        Assert.Equal(7, local.Value);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // Added before the counter, so a frame that broke off at the exception would leave the
        // count at 0. The method's name can come only from the stack, since the exception's
        // message does not hold it.
        new Node("faulty").Add(new Faulty());
        var counter = new Node("counter").Add(new Counter());
        Step();

        Assert.Contains("Faulty.OnFrame", ClaimError());
        Assert.Equal(1, counter.Frames);
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(0, 0)]
    public void Physics_steps_fifty_times_a_game_second(float timeScale, int expected)
    {
        var counter = new Node("counter").Add(new Counter());
        World.Clock.Scale = timeScale;
        // Six hundred frames are 10 real seconds. At half speed that is 5 game seconds, or 250
        // physics steps, while OnFrame still runs 600 times.
        Step(600);
        Assert.Equal((600, expected), (counter.Frames, counter.PhysicsSteps));
    }

    [Fact]
    public void Every_quit_listener_is_told_once_even_after_one_fails()
    {
        // The failing listener comes first because a plain call of the event would stop there and
        // never reach the second one.
        World.Quitting += () => throw new IOException("disk full");
        World.Quitting += () => Story.Add("saved");
        World.Quit();
        World.Quit();

        AssertStory("saved");
        Assert.Contains("disk full", ClaimError());
    }

    Node Witnessed(string name, Node? parent = null) => new Node(name, parent).Add(new Witness(Story)).Node;

    sealed class Witness(List<string> story) : Component
    {
        protected override void OnCreate() => story.Add($"{Name} create");

        protected override void OnEnable() => story.Add($"{Name} enable");

        protected override void OnStart() => story.Add($"{Name} start");

        protected override void OnDisable() => story.Add($"{Name} disable");

        protected override void OnDestroy() => story.Add($"{Name} destroy");
    }

    sealed class Keeper : PersistentSingleton<Keeper>;

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Counter : Component
    {
        public int Frames, PhysicsSteps;

        protected override void OnFrame() => Frames++;

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
