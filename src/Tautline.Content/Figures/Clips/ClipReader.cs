/*
 * Turns the layers of a clip file into finished animation clips. Read defines the poses of all
 * layers and then goes through the clips, most basic layer first. ReadClip gathers a clip's keys,
 * solves their poses once for each facing and has the gaps between them filled with frames.
 */
namespace Tautline.Content.Figures;

/// <summary>Reads a file of <c>assets/clips</c> for one model. The format is described in <c>docs/figures.md</c>.</summary>
sealed class ClipReader
{
    const float DefaultToCamera = 30;

    static readonly Dictionary<string, Easing> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["snap"] = Ease.OutCubic,
        ["in-out"] = Ease.InOutSine,
        ["overshoot"] = Ease.OutBack,
    };

    readonly Model _model;
    readonly PoseReader _poses;
    readonly PoseSolver _solver;
    readonly OrderedDictionary<string, AnimationClip> _clips = [];

    ClipReader(Model model, float toCamera)
    {
        _model = model;
        _poses = new PoseReader(model, toCamera);
        _solver = new PoseSolver(model, turnsToCamera: toCamera != 0);
    }

    /// <summary>All poses are read first, so a file that gives a pose of its base anew also changes the base's clips.</summary>
    public static OrderedDictionary<string, AnimationClip> Read(Model model, AssetNode[] layers)
    {
        var reader = new ClipReader(model, layers.Last("toCamera")?.AsFloat() ?? DefaultToCamera);
        foreach (var (name, node) in layers.Entries("poses"))
        {
            reader._poses.Define(name, node);
        }

        foreach (var (name, node) in layers.Entries("clips"))
        {
            // A plain value names a clip that has already been read, and yields a copy under the
            // new name. Order matters: if a base has "walk" and "run: walk", a later layer that
            // replaces "walk" leaves "run" with the base's version.
            reader._clips[name] = node.IsScalar ? node.AsOneOf(reader._clips) with { Name = name } : reader.ReadClip(name, node);
        }

        return reader._clips;
    }

    AnimationClip ReadClip(string name, AssetNode node)
    {
        var length = node.Positive("length");
        var loops = node.Bool("loop", false);
        var keys = ReadKeys(node["keys"], loops);
        // An entry's key is a fraction of the clip and its value the event's name. At 0.25 in a
        // clip of length 0.8, the event falls at 0.2.
        var events = node.EntriesOf("events")
            .Select(entry => new AnimationEvent(entry.Value.AsText(), entry.Value.ParseFraction(entry.Key) * length));
        return new AnimationClip
        {
            Name = name,
            Length = length,
            Loops = loops,
            Heading = node.Optional("heading")?.AsFloat(),
            Events = [.. events.OrderBy(moment => moment.Time)],
            FramesFacingRight = Frames(Facing.Right, mirrored: false),
            FramesFacingLeft = Frames(Facing.Left, mirrored: node.Bool("mirrorLeft", _model.IsAmbidextrous)),
        };

        BonePose[][] Frames(Facing facing, bool mirrored)
        {
            // The pose is mirrored before it is solved, so the solver still works with the real
            // facing. Without mirroring, the left side solves the pose as written.
            var solved = keys.ConvertAll(key =>
                _solver.Solve(key.Time, key.Arrival, mirrored ? key.Pose.Mirrored(_model.Skeleton) : key.Pose, facing));
            return new InBetweener(_solver, solved, loops).Frames(length);
        }
    }

    /// <summary>Without a key at 1, a loop returns to its first pose there, and any other clip holds its last.</summary>
    List<Key> ReadKeys(AssetNode map, bool loops)
    {
        var keys = new List<Key>();
        foreach (var (text, node) in map.Entries)
        {
            var time = node.ParseFraction(text);
            // Equal times are refused too, so each key lies strictly after the one before.
            if (keys.Count == 0 ? time != 0 : time <= keys[^1].Time)
            {
                throw node.Error("keys start at 0 and are listed in order of time");
            }

            keys.Add(new Key(time, node.IsMap ? node.Optional("ease")?.AsOneOf(Eases) : null, _poses.Read(node)));
        }

        // A loop with keys at 0 and 0.5 gets a copy of the first at 1. The copy keeps that key's
        // ease, so an ease written at 0 applies to the return.
        return keys switch
        {
            [] => throw map.Error("a clip needs a key"),
            [.., { Time: 1 }] => keys,
            _ => [.. keys, keys[loops ? 0 : ^1] with { Time = 1 }],
        };
    }

    sealed record Key(float Time, Easing? Arrival, WrittenPose Pose);
}
