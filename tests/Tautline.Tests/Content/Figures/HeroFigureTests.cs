/*
 * Poses the hero's figure frame by frame and checks where its bones and skin end up. The
 * constructor attaches the figure to an empty owner; Face turns that owner, and Play restarts a
 * clip and runs a check after each frame. Some checks read single bones, while the surface test
 * skins the whole mesh. Clips are restarted without a transition, so an earlier pose does not
 * blend into the measurements.
 */
using Tautline.Content.Figures;

namespace Tautline.Tests;

public sealed class HeroFigureTests : EngineTest
{
    /// <summary>
    /// Distances from the figure's origin to the wall ahead of it and to the ceiling above it.
    /// </summary>
    const float WallGap = 0.22f;
    const float CeilingGap = 0.6f;

    readonly GameObject _owner;
    readonly Figure _figure;

    public HeroFigureTests()
    {
        _owner = Create();
        _figure = _owner.AddFigure("hero");
    }

    /// <summary>Shots start at the chest: from inside a wall or beside the plane of play they would miss.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_chest_stays_in_the_open_and_near_the_plane_in_every_clip(int facing)
    {
        Face(facing);
        foreach (var clip in _figure.Animator.Clips.Values)
        {
            // Under a ceiling the chest must stay below 0.6 - 0.1 = 0.5; other clips may lift it
            // to 0.75.
            var highest = clip.Name.StartsWith("Ceil") || clip.Name.StartsWith("Wall") ? CeilingGap - 0.1f : 0.75f;
            Play(clip.Name, () =>
            {
                var chest = _figure["chest"].Position;
                var isClear = Math.Abs(chest.X) < WallGap - 0.03f && chest.Y > 0.1f && chest.Y < highest;
                Assert.True(isClear && Math.Abs(chest.Z) < 0.1f, $"{clip.Name} has the chest at {chest}.");
            });
        }
    }

    /// <summary>
    /// The two whole numbers give the direction of the surface: ahead for a wall, -1 for the floor,
    /// 1 for the ceiling.
    /// </summary>
    [Theory]
    [InlineData("Ground Idle", 0, -1, 0)]
    [InlineData("Ground Landing", 0, -1, 0)]
    [InlineData("Ground Pull Object", 0, -1, 0)]
    [InlineData("Ground Throw Object", 0, -1, 0)]
    [InlineData("Wall Idle", 1, 0, WallGap)]
    [InlineData("Wall Landing", 1, 0, WallGap)]
    [InlineData("Fly Straight From Wall To Ground", 1, 0, WallGap)]
    [InlineData("Ceil Idle", 0, 1, CeilingGap)]
    [InlineData("Ceil Landing", 0, 1, CeilingGap)]
    public void The_hero_touches_its_surface_and_does_not_sink_into_it(string state, int ahead, int up, float gap)
    {
        // On walls and ceilings the contact is drawn at the edge of the block's front, a little short of the face.
        var nearest = gap == 0 ? -0.01f : gap - 0.065f;
        var mesh = _figure.Model.Mesh;
        foreach (var facing in (int[])[1, -1])
        {
            Face(facing);
            Play(state, () =>
            {
                // Measures the farthest point of the posed mesh toward the surface. Multiplying by
                // facing makes "ahead" positive when the hero looks along negative X.
                var reach = mesh.Positions.Zip(mesh.BoneIndices, Skinned).Max(point => point.X * ahead * facing + point.Y * up);
                // For a wall this allows 0.155 to 0.235, and for the ceiling 0.535 to 0.615. On
                // the ground the lowest point may be 0.01 above the floor or 0.015 below it.
                Assert.InRange(reach, nearest, gap + 0.015f);
            });
        }

        // A vertex follows a single bone: the bind pose takes it into that bone's space, and the
        // bone's transform into the world.
        Vector3 Skinned(Vector3 point, byte bone) =>
            _figure.Renderer.Bones[bone].TransformPoint(Vector3.Transform(point, mesh.BindPoses[bone]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void In_either_facing_the_face_shows_and_the_line_hand_leads(int facing)
    {
        // Starts from the opposite side, so that the checks also cover turning round.
        Face(-facing);
        Step();
        Face(facing);
        Play("Ground Idle", () => Assert.True(_figure["head"].Forward.Z < -0.3f));
        Play("Fly From Ground To Wall", () => Assert.True(_figure["grip.R"].Position.X * facing > 0.2f));
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(-1, -40)]
    public void A_kick_points_along_the_flight_and_the_landing_stands_square_at_once(int facing, float slope)
    {
        Face(facing);
        // SinCosPi counts in half turns, hence the division by 180.
        var (sine, cosine) = float.SinCosPi(slope / 180);
        var direction = new Vector3(cosine * facing, sine, 0);
        // The slope reaches the figure only through this movement of its owner, so the owner has
        // to move on every frame.
        Play("Attack From Ground To Wall", () => _owner.Transform.Position += direction * 0.1f);
        // The kicking leg changes with the facing: left when flying right, right when flying left.
        var leg = facing > 0 ? "L" : "R";
        Assert.InRange((_figure[$"foot.{leg}"].Position - _figure[$"thigh.{leg}"].Position).WithZ(0).AngleTo(direction), 0, 5);

        _figure.Animator.Restart("Ground Idle", 0);
        // A single step must be enough to lose the tilt of the flight.
        Step();
        Assert.Equal(1, _figure["root"].Up.Y, 1e-4f);
    }

    [Fact]
    public void The_head_looks_behind_it_and_comes_back()
    {
        Face(1);
        var target = Create().Transform;
        // Behind the hero, who faces positive X.
        target.Position = new Vector3(-3, 0.7f, 0);
        var lookAt = _owner.Add(new LookAt { Head = _figure["head"], Target = target });
        _figure.Animator.Restart("Ground Idle", 0);
        Run(0.5f);
        Assert.True(_figure["head"].Forward is { X: < -0.5f, Z: < 0 });

        // Once disabled, the component must leave the head to the clip by the next frame.
        lookAt.Enabled = false;
        Step();
        Assert.True(_figure["head"].Forward.X > 0.5f);
    }

    /// <summary>
    /// A yaw of 90 degrees looks along positive X, and -90 along negative X.
    /// </summary>
    void Face(int facing) => _owner.Transform.EulerAngles = new Vector3(0, 90 * facing, 0);

    void Play(string state, Action eachFrame)
    {
        _figure.Animator.Restart(state, transition: 0);
        for (var time = 0f; time < _figure.Animator.Clip!.Length; time += FrameTime)
        {
            // The step comes first, so that the check sees the pose of the new clip and not the
            // one before it.
            Step();
            eachFrame();
        }
    }
}
