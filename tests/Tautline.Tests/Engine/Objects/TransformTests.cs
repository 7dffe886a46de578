/*
 * Checks Euler angles, the facing direction and the change of parent on a transform, without
 * running a frame.
 */
namespace Tautline.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Angles are brought into 0 to 360: -90 reads 270, -20 reads 340 and 400 reads 40. The
    /// comparison has no tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-20, 135, 400, 340, 135, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_read_back_exactly_and_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ)
    {
        var transform = Create().Transform;

        transform.EulerAngles = new Vector3(x, y, z);

        Assert.Equal(new Vector3(readX, readY, readZ), transform.EulerAngles);
    }

    [Fact]
    public void A_yaw_of_90_faces_along_x()
    {
        var transform = Create().Transform;

        transform.EulerAngles = new Vector3(0, 90, 0);

        // This fixes the sense of a turn; a yaw the other way would face along negative x.
        Assert.True(transform.Forward.IsAt(Vector3.UnitX));
    }

    [Fact]
    public void A_new_parent_that_is_scaled_and_turned_leaves_the_world_pose_as_it_was()
    {
        var (bone, held) = (Create().Transform, Create().Transform);
        bone.SetLocalPose(new Vector3(1, 2, 3), Rotations.FromEuler(10, 70, 30), new Vector3(2.5f));
        held.SetLocalPose(new Vector3(-4, 0, 1), Rotations.FromEuler(0, -90, 15), new Vector3(0.5f));
        var before = held.LocalToWorld;

        held.SetParent(bone);

        // A point away from the origin also shows errors in rotation and scale, which comparing
        // positions would miss.
        Assert.True(Vector3.Distance(held.TransformPoint(Vector3.One), Vector3.Transform(Vector3.One, before)) < 1e-4f);
        bone.Position += Vector3.UnitY;
        // The height was 0 before, so following the bone by one unit gives 1.
        Assert.Equal(1, held.Position.Y, 1e-4f);
    }
}
