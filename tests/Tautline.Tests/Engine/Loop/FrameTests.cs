/*
 * Pins the order in which one frame runs its phases. Probe and Doomed, a tween, a routine and a
 * posted callback write their names into one shared list, which a single Step must fill in the
 * expected order.
 */
namespace Tautline.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_takes_its_phases_in_order()
    {
        var probe = Create().Add(new Probe());
        var phases = probe.Phases;
        // Destroy is called before the frame begins, yet OnDestroy must come last in it, after the
        // camera.
        Create().Add(new Doomed(phases)).GameObject.Destroy();
        probe.StartRoutine(NoteWait());
        // With a duration of 0 the tween is over in its first frame and notes itself once.
        Tween.Progress(probe, 0, _ => phases.Add("tween"));
        Runtime.Post(() => phases.Add("callback"));

        Step();

        Assert.Equal(["callback", "start", "update", "tween", "wait", "animate", "adjust", "late", "camera", "destroy"], phases);

        IEnumerable<Wait> NoteWait()
        {
            yield return Wait.NextFrame;
            phases.Add("wait");
        }
    }

    sealed class Probe : Component, IUpdatable, IAnimated, IPoseAdjuster, ILateUpdatable, ICameraUpdatable
    {
        public List<string> Phases { get; } = [];

        public void Update() => Phases.Add("update");

        public void Animate() => Phases.Add("animate");

        public void AdjustPose() => Phases.Add("adjust");

        public void LateUpdate() => Phases.Add("late");

        public void UpdateCamera() => Phases.Add("camera");

        protected override void OnStart() => Phases.Add("start");
    }

    sealed class Doomed(List<string> phases) : Component
    {
        protected override void OnDestroy() => phases.Add("destroy");
    }
}
