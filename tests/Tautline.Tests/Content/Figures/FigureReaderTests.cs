/*
 * Checks the readers of models and animation clips, both on the game's own assets and on short
 * YAML texts. ReadClip reads a clip against the Biped skeleton, and Vertices poses that same model
 * to give the points of one foot. The geometry tests thus judge where the surface ends up, not the
 * stored angles. The mistake tests share one assertion about the file, the line and a hint.
 */
using Tautline.Content;
using Tautline.Content.Figures;

namespace Tautline.Tests;

public sealed class FigureReaderTests
{
    const float Tolerance = 2e-3f;

    /// <summary>
    /// The pair flag on the thigh yields a right and a left leg, whose bones end in .R and .L. Only
    /// the feet have a shape, so they are the bones for which Vertices has points to return.
    /// </summary>
    const string Biped = """
        bones:
          hips: { at: [0, 0.5, 0] }
          thigh: { parent: hips, at: [0.1, 0.5, 0], pair: true }
          shin: { parent: thigh, at: [0.1, 0.3, 0] }
          foot: { parent: shin, at: [0.1, 0.1, 0], bend: [0, 0, 1] }
        shapes:
          foot: [{ box: [0.1, 0.2, 0.3], at: [0.02, 0, 0], color: "#808080" }]
        """;

    [Fact]
    public void Every_model_and_clip_of_the_game_reads_and_poses_every_bone()
    {
        var poses = FigureAssets.Names.SelectMany(name => FigureAssets.ClipsOf(name).Values)
            .SelectMany(clip => clip.FramesFacingRight.Concat(clip.FramesFacingLeft)).SelectMany(frame => frame);
        // A NaN or infinity in any component makes a length non-finite, and the sum with it, so
        // one check covers position and rotation.
        Assert.DoesNotContain(poses, pose => !float.IsFinite(pose.Position.Length() + pose.Rotation.Length()));
    }

    [Theory]
    [InlineData("shapes:\n  - { sphere: 1, color: teal }", "teal")]
    [InlineData("shapes:\n  - { blob: 1 }", "sphere")]
    [InlineData("shapes:\n  - { box: 1, color: \"#FFFFFF\", bevl: 1 }", "bevl")]
    [InlineData("shapes:\n  - { capsule: 1, to: [0, 0, 0], color: \"#FFFFFF\" }", "the same")]
    [InlineData("shapes:\n  - { sphere: [1, 0, 1], color: \"#FFFFFF\" }", "zero")]
    [InlineData("bones:\n  arm: { parent: torso, at: [0, 0, 0] }", "torso")]
    public void A_mistake_in_a_model_names_its_line(string yaml, string hint) =>
        AssertMistakeOnLineTwo(() => ReadModel(yaml), hint);

    [Theory]
    [InlineData("poses:\n  a: { tail: 10 }", "tail")]
    [InlineData("poses:\n  a: { from: b }", "no pose")]
    [InlineData("poses:\n  a: { shin: { floor: [0, 0, 0] } }", "end of a limb")]
    [InlineData("clips:\n  A: { length: 0, keys: { 0: {} } }", "above zero")]
    [InlineData("clips:\n  A: { length: 1, keys: { 0: {}, 0.6: {}, 0.3: {} } }", "order")]
    [InlineData("clips:\n  A: { length: 1, keys: { 0: {} }, events: { 2: blow } }", "fraction")]
    public void A_mistake_in_a_clip_file_names_its_line(string yaml, string hint) =>
        AssertMistakeOnLineTwo(() => ReadClip(yaml), hint);

    [Theory]
    [InlineData(Facing.Right)]
    [InlineData(Facing.Left)]
    public void Feet_stay_on_their_surfaces_between_keys_while_the_body_turns_and_dips(Facing facing)
    {
        // One foot is pinned to the floor and the other to a wall at z = 0.3. The second key
        // inherits both pins and then lowers and turns the hips, so the legs must bend differently
        // to keep the feet in place.
        var clip = ReadClip("""
            poses:
              braced: { hips: { move: [0, -0.1, 0] }, foot.R: { floor: [0.1, 0, 0] }, foot.L: { wall: [0.1, 0.3, 0.3] } }
            clips:
              Dip: { length: 1, keys: { 0: braced, 1: { from: braced, toCamera: 50, hips: { move: [0, -0.2, 0], turn: 30 } } } }
            """);
        foreach (var time in (float[])[0, 0.3f, 0.7f, 1])
        {
            // The sole's lowest point must be at floor height and, below, the other foot's
            // farthest point at the wall. Times 0.3 and 0.7 lie between the keys, where blended
            // joint angles alone would let the feet drift.
            Assert.Equal(0, Vertices(clip, time, facing, "foot.R").Min(vertex => vertex.Y), Tolerance);
            Assert.Equal(0.3f, Vertices(clip, time, facing, "foot.L").Max(vertex => vertex.Z), Tolerance);
        }
    }

    [Fact]
    public void A_mirrored_pose_is_the_mirror_image_and_a_full_turn_is_not_cut_short()
    {
        var clip = ReadClip("""
            toCamera: 0
            poses:
              kick: { hips: [0, 20, 10], thigh.R: [-40, 10, 30], foot.L: { reach: [0.1, -0.2, 0.1], splay: 30 } }
            clips:
              Flip: { length: 1, mirrorLeft: true, keys: { 0: kick, 1: { from: kick, root: 360, ease: linear } } }
            """);
        foreach (var (bone, twin) in ((string, string)[])[("foot.R", "foot.L"), ("foot.L", "foot.R")])
        {
            // The right foot facing right must match the reflected left foot facing left, and the
            // reverse. Zip pairs points by position, so both feet must list their vertices in the
            // same order.
            var mirrored = Vertices(clip, 0, Facing.Left, twin).Select(Sides.MirrorPoint);
            Assert.Equal(0, Vertices(clip, 0, Facing.Right, bone).Zip(mirrored, Vector3.Distance).Max(), Tolerance);
        }

        // Halfway through a linear turn of 360 degrees the figure is at 180, so its up axis points
        // down and Y is -1. Blending by the shortest way would see no turn at all and give 1.
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitY, clip.Sample(0, 0.5f, Facing.Right).Rotation).Y, Tolerance);
    }

    static Model ReadModel(string yaml) => AssetFiles.ParseYaml("test.yaml", yaml, node => ModelReader.Read("test", [node]));

    /// <summary>
    /// The text must define exactly one clip, or Single throws.
    /// </summary>
    static AnimationClip ReadClip(string yaml) =>
        AssetFiles.ParseYaml("test.yaml", yaml, node => ClipReader.Read(ReadModel(Biped), [node])).Values.Single();

    static void AssertMistakeOnLineTwo(Func<object> read, string hint)
    {
        var message = Assert.Throws<AssetException>(read).Message;
        Assert.StartsWith("assets/test.yaml:2:", message);
        Assert.Contains(hint, message);
    }

    static IEnumerable<Vector3> Vertices(AnimationClip clip, float time, Facing facing, string boneName)
    {
        var model = ReadModel(Biped);
        var bone = model.Skeleton.Bones.Single(bone => bone.Name == boneName).Index;
        // Vectors multiply from the left here, so the bind pose is applied first and takes a point
        // into the bone's space; the bone's posed matrix then takes it out again. The index fits
        // the clip because both models come from the same text.
        var skin = model.Mesh.BindPoses[bone] * model.Skeleton.Matrices(index => clip.Sample(index, time, facing))[bone];
        return model.Mesh.Positions.Where((_, vertex) => model.Mesh.BoneIndices[vertex] == bone)
            .Select(point => Vector3.Transform(point, skin));
    }
}
