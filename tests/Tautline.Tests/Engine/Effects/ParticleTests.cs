/*
 * Checks how long particle effects last, where their particles go, what they allocate while
 * running and how mistakes in their text are reported. Most tests write emitters as YAML and hand
 * them to Play, which parses the text and starts the effect on a new object; Step and Run then
 * move time on. Positions are not read from the system itself but from the vertices that Drawn
 * collects.
 */
using Tautline.Content;
using Tautline.Content.Effects;

namespace Tautline.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void It_plays_until_its_last_particle_ends_and_stop_lets_them_finish()
    {
        var burst = Play("emitters: [{ sprite: disc, burst: 3, life: 0.2 }, { sprite: disc, burst: 2, delay: 0.5, life: 0.2 }]");
        // A rate of 20 per second and a life of 0.5 s settle at 20 * 0.5 = 10 living particles,
        // hence the range of 9 to 11 below.
        var stream = Play("emitters: [{ sprite: disc, rate: 20, life: 0.5 }]");
        Assert.Equal(3, burst.ParticleCount);

        // At 0.4 s the first burst has died at 0.2 and the second is not due until 0.5, so an
        // effect without particles must still count as playing. It ends at 0.5 + 0.2 = 0.7 s.
        Run(0.4f);
        Assert.Equal((0, true), (burst.ParticleCount, burst.IsPlaying));
        Run(0.6f);
        Assert.False(burst.IsPlaying);
        Assert.InRange(stream.ParticleCount, 9, 11);

        stream.Stop();
        Run(0.3f);
        Assert.True(stream.IsPlaying);
        Run(0.3f);
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void Slow_motion_slows_an_effect_only_down_to_its_slowest_pace()
    {
        const string Emitters = "emitters: [{ sprite: disc, burst: 1, life: 0.2 }]";
        var (plain, paced) = (Play(Emitters), Play($"slowest-pace: 0.5\n{Emitters}"));

        Time.Scale = 0.1f;
        // Half a second at scale 0.1 is 0.05 s for the plain effect, less than its life of 0.2. At
        // the slowest pace of 0.5 it is 0.25 s, so the paced one is over.
        Run(0.5f);

        Assert.Equal((true, false), (plain.IsPlaying, paced.IsPlaying));
    }

    /// <summary>
    /// The roll of 90 turns up into (-1, 0), and one second at speed 1 travels one unit. A local
    /// particle adds the object's move: 3 - 1 = 2. Gravity 2 drops it by 2 * 1 * 1 / 2 = 1.
    /// </summary>
    [Theory]
    [InlineData("", "", -1, 0)]
    [InlineData("", ", local: true", 2, 0)]
    [InlineData("upright: true", "", 0, 1)]
    [InlineData("", ", gravity: 2", -1, -1)]
    public void Particles_leave_along_the_objects_up_and_only_local_ones_follow_it(string header, string keys, float x, float y)
    {
        var effect = Play($"{header}\nemitters: [{{ sprite: disc, burst: 1, life: 2, speed: 1{keys} }}]", roll: 90);

        effect.Transform.Position = new Vector3(3, 0, 0);
        Run(1);

        // The mean of the corners is the particle's center. Distinct makes a corner that is listed
        // more than once weigh once.
        var corners = Drawn(effect).Select(vertex => vertex.Position.XY()).Distinct().ToList();
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), corners.Aggregate(Vector2.Add) / corners.Count), tolerance: 0.03f);
    }

    [Fact]
    public void Every_effect_of_the_game_shows_something_without_allocating()
    {
        var effects = EffectAssets.Names.SelectMany(EffectAssets.LoadVariants)
            .Select(effect => Create().Add(new ParticleSystem { Effect = effect, PlayOnEnable = true }))
            .ToList();
        HashSet<ParticleSystem> seen = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            seen.UnionWith(effects.Where(effect => effect.ParticleCount > 0));
        }

        // The 60 frames above have already run the effects once, so what is allocated on first use
        // falls outside the measured second.
        effects.ForEach(effect => effect.Play());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.Empty(effects.Except(seen).Select(effect => effect.Effect.Name));
    }

    [Theory]
    [InlineData("{ sprite: nothing, burst: 1 }", "no picture")]
    [InlineData("{ sprite: disc }", "a burst or a rate")]
    [InlineData("{ sprite: disc, burst: 1, life: [2, 1] }", "least, most")]
    [InlineData("{ sprite: disc, burst: 1, grow: { 1: 0, 0.5: 1 } }", "times that rise")]
    [InlineData("{ word: $text, burst: 1 }", "variants")]
    public void A_mistake_names_its_line(string emitter, string problem)
    {
        // The emitter stands on the second line of this text, which is why the message must begin
        // with test.yaml:2.
        var error = Assert.Throws<AssetException>(() => Play($"emitters:\n  - {emitter}"));

        Assert.Matches($"test.yaml:2: .*{problem}", error.Message);
    }

    static ParticleSystem Play(string yaml, float roll = 0)
    {
        var effect = AssetFiles.ParseYaml("test.yaml", yaml, root => EffectReader.Read("test", root))[0];
        var host = Create(self => self.Transform.EulerAngles = roll * Vector3.UnitZ);
        return host.Add(new ParticleSystem { Effect = effect, PlayOnEnable = true });
    }

    static Vertex[] Drawn(IDrawable drawable)
    {
        var list = new DrawList();
        list.Begin(new CameraView(Vector2.Zero, HalfHeight: 10, Aspect: 1), Color.Black);
        drawable.Draw(list);
        return list.World.Vertices.ToArray();
    }
}
