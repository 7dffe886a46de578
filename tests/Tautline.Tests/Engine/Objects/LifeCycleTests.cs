/*
 * Checks when components are created, enabled, started, updated and destroyed, and how copies,
 * scenes and event listeners follow the life of their objects. Probe writes its name and the
 * callback into a list it is given, usually the shared _steps, and the tests compare that list
 * with the expected order. TakeSteps empties the list between two stages, so that a later check
 * sees nothing of an earlier one.
 */
namespace Tautline.Tests;

public sealed class LifeCycleTests : EngineTest
{
    readonly List<string> _steps = [];

    [Fact]
    public void A_component_is_created_by_the_first_activation_and_started_before_its_first_update()
    {
        var subject = Create(self =>
        {
            // Switching off comes first in the recipe; were the probes added to an active object,
            // they would be created right away.
            self.SetActive(false);
            self.Add(new Probe("parent", _steps));
            self.AddChild("Child", child => child.Add(new Probe("child", _steps)));
        });
        Step();
        Assert.Empty(_steps);

        subject.SetActive(true);
        Assert.Equal(["parent create", "parent enable", "child create", "child enable"], TakeSteps());

        Step();
        // Both starts come before the first update, so an Update can rely on the other component
        // having started.
        Assert.Equal(["parent start", "child start", "parent update", "child update"], TakeSteps());

        subject.SetActive(false);
        subject.SetActive(true);
        Step();
        // Switching off and on again may disable and enable, but creation and start happen once in
        // a component's life.
        Assert.DoesNotContain(_steps, step => step.EndsWith("create") || step.EndsWith("start"));
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_at_once_and_is_not_updated_again()
    {
        Probe? victim = null;
        // The killer is made first and so updates first. The victim has started by then but must
        // not reach its own update in that frame. The second frame destroys it again, which must
        // add no further steps. The lambda may use victim before it is assigned, because it first
        // runs in Step.
        Create(self => self.Add(new Probe("killer", []) { OnUpdate = () => victim!.GameObject.Destroy() }));
        victim = Create().Add(new Probe("victim", _steps));

        Step(2);

        Assert.False(victim.Exists());
        Assert.Equal(["victim create", "victim enable", "victim start", "victim disable", "victim destroy"], _steps);
    }

    [Fact]
    public void An_object_that_is_put_under_a_destroyed_one_goes_with_it()
    {
        var (level, debris) = (Create(), Create());
        level.Destroy();

        // No frame runs in this test: the level counts as destroyed from the call on, and so must
        // whatever is put under it.
        debris.Transform.SetParent(level.Transform);

        Assert.False(debris.Exists());
    }

    [Fact]
    public void A_copy_comes_from_the_recipe_and_has_none_of_the_running_state()
    {
        var source = Create(self => self.AddChild("Hand", hand => hand.Transform.LocalPosition = Vector3.UnitX));
        source.GetChild("Hand").Transform.LocalPosition = Vector3.UnitY;
        source.SetActive(false);

        // Copy runs the recipe again, so the hand is back at UnitX and the copy is active although
        // its source is neither.
        var copy = source.Copy(parent: null);

        Assert.True(copy.IsActive);
        Assert.Equal(Vector3.UnitX, copy.GetChild("Hand").Transform.LocalPosition);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        // The faulty probe is made first, so the sound one updates after the exception has been
        // thrown.
        Create().Add(new Probe("faulty", []) { OnUpdate = () => throw new InvalidOperationException("broken") });
        Create().Add(new Probe("sound", _steps));

        Step();

        Assert.Contains("sound update", _steps);
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(Logged.ThrowOnException).Message);
    }

    [Fact]
    public void A_held_back_scene_replaces_all_but_the_persistent_objects_once_it_is_allowed_to()
    {
        var (passing, persistent) = (Create(), Create());
        persistent.KeepAcrossScenes();
        Runtime.Scenes.Add(new Scene("Next", self => self.Add(new Probe("next", _steps))));
        var load = Runtime.Scenes.Load("Next");
        // This must be set before the next Step, or the scene could take over in it.
        load.AllowActivation = false;
        Step(3);
        Assert.True(passing.IsAlive);

        load.AllowActivation = true;
        // One frame is enough to drop the passing object, finish the load and update the new
        // scene's component.
        Step();

        Assert.Equal((true, false, true), (load.IsDone, passing.IsAlive, persistent.IsAlive));
        Assert.Contains("next update", _steps);
    }

    [Fact]
    public void A_listener_hears_while_hidden_and_not_once_destroyed()
    {
        var (announcement, screen, heard) = (new GameEvent<int>(), Create(), new List<int>());
        announcement.Listen(screen, heard.Add);

        screen.SetActive(false);
        announcement.Raise(1);
        screen.Destroy();
        announcement.Raise(2);

        Assert.Equal([1], heard);
    }

    List<string> TakeSteps()
    {
        List<string> taken = [.. _steps];
        _steps.Clear();
        return taken;
    }

    sealed class Probe(string name, List<string> steps) : Component, IUpdatable
    {
        public Action? OnUpdate { get; init; }

        public void Update()
        {
            // The note is written before OnUpdate runs, so it stays in the list even if the
            // handler throws.
            steps.Add($"{name} update");
            OnUpdate?.Invoke();
        }

        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnDisable() => steps.Add($"{name} disable");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
