/*
 * Drives the camera rig through CameraManager and reads the result from the main camera's view.
 * The constructor makes a bare object to stand for the hero; a test then calls Build, which adds
 * the rig and aims it at that object. After that it changes the target, size, room or shake, lets
 * frames pass with Run or Step, and compares the view. A screen size has to be set before Build.
 */
using Tautline.Content.Cameras;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class CameraRigTests : EngineTest
{
    readonly Transform _hero;

    public CameraRigTests() => _hero = Create().Transform;

    static CameraManager Cameras => CameraManager.Instance;

    static CameraView View => Camera.Main!.View;

    [Theory]
    [InlineData(1920, 6)]
    [InlineData(2160, 6.5f)]
    [InlineData(2400, 7)]
    public void The_screens_shape_sets_the_size_and_a_skill_eases_out_from_that(int screenHeight, float size)
    {
        Screen.Resize(1080, screenHeight);
        Build();
        Assert.Equal(size, View.HalfHeight);

        // The skill widens the view to 1.2 times its size over 0.25 seconds: at 0.1 it must be
        // under way, at 0.3 exactly there.
        Cameras.ChangeMainOrthographicSizeWhenHeroUseSkill(0.25f);
        Run(0.1f);
        Assert.InRange(View.HalfHeight, size + 0.1f, 1.2f * size - 0.1f);
        Run(0.2f);
        Assert.Equal(1.2f * size, View.HalfHeight);

        Cameras.ResetMainOrthographicSize(0);
        Step();
        Assert.Equal(size, View.HalfHeight);
    }

    /// <summary>
    /// The view is 12 high and 6.75 wide. An axis on which the confines are smaller is centred, as
    /// 7 high gives y = 3.5. Otherwise the view stops at the edge: -7 + 3.375 = -3.625, or 24 - 6 =
    /// 18.
    /// </summary>
    [Theory]
    [InlineData(6, 7, 2.8f, 6, 0, 3.5f)]
    [InlineData(6, 24, -2.8f, 0, 0, 6)]
    [InlineData(6, 24, 2.8f, 12, 0, 12.9f)]
    [InlineData(14, 24, 2, 23, 2, 18)]
    [InlineData(14, 7, -6.8f, 0, -3.625f, 3.5f)]
    public void It_follows_in_real_time_as_far_as_its_confines_allow(
        float width, float height, float heroX, float heroY, float x, float y)
    {
        Build();
        Cameras.mainCamera.Confines = new Rect(-width / 2, 0, width, height);

        // Slow motion must not slow the camera, which still has to arrive within this run.
        Time.Scale = 0.1f;
        _hero.Position = new Vector3(heroX, heroY, 0);
        Run(1.2f);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), View.Center), tolerance: 0.01f);
    }

    [Fact]
    public void An_ordinary_room_stays_centred_with_room_for_the_banner_below_its_floor()
    {
        Build();
        Cameras.SetRoom(new Rect(-3, 0, 6, 24));

        _hero.Position = new Vector3(2.8f, 0, 0);
        Run(1.5f);

        Assert.Equal(0, View.Center.X, tolerance: 0.001f);
        Assert.Equal(-Cameras.marginBelow.Y, View.Center.Y - View.HalfHeight, tolerance: 0.01f);
    }

    [Fact]
    public void It_glides_after_a_moving_target_but_jumps_to_a_new_one()
    {
        Build();
        _hero.Position = new Vector3(10, 0, 0);
        Step(2);
        Assert.InRange(View.Center.X, 0.01f, 1);

        // A timed size reset starts just before the switch, and the view must still land exactly
        // on the new target.
        Cameras.ResetMainOrthographicSize(0.25f);
        Cameras.SetTarget(Create(self => self.Transform.Position = new Vector3(-20, 0, 0)).Transform).Forget();
        Step(2);

        Assert.Equal(-20, View.Center.X);
    }

    [Fact]
    public void The_last_kill_blends_in_and_the_main_camera_cuts_back()
    {
        Build();

        Cameras.EnableSlowCamera();
        Run(0.1f);
        var midway = View.HalfHeight;
        Run(0.2f);
        // Partway through, the size must have left 6 but still be clearly above its final value,
        // which rules out a cut.
        Assert.InRange(midway, View.HalfHeight + 0.5f, 5.5f);

        Cameras.EnableMainCamera();
        Step();
        Assert.Equal(6, View.HalfHeight);
    }

    [Fact]
    public void A_new_shake_replaces_the_old_and_ends_where_it_began()
    {
        Build();
        var rest = View.Center;

        Cameras.Shake(1.5f, 0.5f);
        Run(0.05f);
        // The second shake lasts 0.1 seconds. The view is back at rest 0.15 after it began, though
        // the first would have gone on to 0.5.
        Cameras.Shake(0.4f, 0.1f);
        Run(0.05f);
        Assert.NotEqual(rest, View.Center);

        Run(0.1f);
        Assert.Equal(rest, View.Center);
    }

    void Build()
    {
        Create(CameraRig.Build);
        Cameras.SetTarget(_hero).Forget();
        // Lets the view settle on the hero before a test reads it.
        Step(2);
    }
}
