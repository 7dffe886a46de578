/*
 * Turns the node tree of one effect file into particle effects, one for each variant. The
 * effect-wide keys come straight from the root, while an emitter's own keys pass through Settings,
 * which swaps a "$name" for the variant's value. So variants can differ only in what their
 * emitters look up that way, and they share overlay, order and pace. Malformed input ends in an
 * exception made by the node at fault, so no half-read effect is returned.
 */
namespace Tautline.Content.Effects;

/// <summary>Reads a file of <c>assets/effects</c>. The format is described in <c>docs/effects.md</c>.</summary>
static class EffectReader
{
    const int LetteringOrder = 20;
    const int OverlayOrder = 10;
    const int SceneOrder = 1;

    /// <summary>One effect for each of the file's variants, or just one when it lists none.</summary>
    public static IReadOnlyList<ParticleEffect> Read(string name, AssetNode root)
    {
        var variants = root.List("variants");
        // Without variants the file is read once with a null variant, and any "$name" looked up
        // then throws. Either way the list has at least one effect, which EffectAssets.Load needs
        // because it takes the first.
        return variants.Count == 0 ? [Read(name, root, null)] : [.. variants.Select(variant => Read(name, root, variant))];
    }

    static ParticleEffect Read(string name, AssetNode root, AssetNode? variant)
    {
        var overlay = root.Bool("overlay", false);
        var nodes = root["emitters"].Items is { Count: > 0 } items ? items : throw root.Error("an effect needs an emitter");
        // One emitter with a word is enough to lift the whole effect, since all its emitters share
        // one order. An overlay with a word gets 20, an overlay without one 10, and a wordless
        // scene effect 1.
        var hasWords = nodes.Any(node => node.Has("word"));
        var wordlessOrder = overlay ? OverlayOrder : SceneOrder;
        var order = hasWords ? LetteringOrder : wordlessOrder;
        return new ParticleEffect(name, [.. nodes.Select(node => ReadEmitter(new Settings(node, variant), overlay, order))])
        {
            Overlay = overlay,
            Upright = root.Bool("upright", false),
            SlowestPace = root.Float("slowest-pace", 0),
        };
    }

    static ParticleEmitter ReadEmitter(Settings settings, bool overlay, int order)
    {
        var texture = ReadPicture(settings);
        // A "depth" key does two jobs: it is the Z of the offset, and its mere presence makes an
        // overlay's emitter respect the depth buffer. Writing "depth: 0" therefore differs from
        // leaving it out. Aspect falls back to the picture's own shape, so 64 by 32 pixels give 2;
        // the cast keeps that from being an integer division.
        var emitter = new ParticleEmitter
        {
            Material = new Material
            {
                Name = texture.Name,
                Texture = texture,
                Shading = Shading.Unlit,
                Blend = settings["additive"]?.AsBool() == true ? Blend.Additive : Blend.Alpha,
                DepthTest = overlay && settings["depth"] is null ? DepthTest.Always : DepthTest.LessEqual,
                Order = order,
            },
            Burst = settings["burst"]?.AsInt() ?? 0,
            Rate = settings.Float("rate"),
            Duration = settings.Float("duration", float.PositiveInfinity),
            Delay = settings.Float("delay"),
            Local = settings["local"]?.AsBool() ?? false,
            Offset = (settings["offset"]?.AsVector2() ?? Vector2.Zero).WithZ(settings.Float("depth")),
            Box = settings["box"]?.AsVector2() ?? Vector2.Zero,
            Radius = settings.Range("radius"),
            Heading = settings.Float("heading"),
            Spread = settings.Float("spread"),
            Speed = settings.Range("speed"),
            Gravity = settings.Float("gravity"),
            Drag = settings.Float("drag"),
            Lifetime = settings.Range("life", 1),
            Size = settings.Range("size", 1),
            Aspect = settings.Float("aspect", (float)texture.Width / texture.Height),
            SizeOverLifetime = settings["grow"] is { } grow ? new(ReadKeys(grow, key => key.AsFloat())) : new Curve((0, 1)),
            ColorOverLifetime = settings["color"] is { } color ? new(ReadKeys(color, key => key.AsColor())) : Gradient.White,
            Rotation = settings.Range("rotation"),
            Spin = settings.Range("spin"),
            Stretch = settings["stretch"]?.AsFloat(),
            Ink = settings.Float("ink"),
            InkColor = settings["ink-color"]?.AsColor() ?? Lettering.Ink,
        };
        // Burst and rate both default to 0, so an emitter that names neither is refused here. A
        // rate of 5 alone passes, as the duration is then infinite, but a life of [0, 1] fails
        // because its least value is not above zero.
        var emits = emitter is { Burst: >= 0, Rate: >= 0, Duration: > 0, Lifetime.Least: > 0 } and not { Burst: 0, Rate: 0 };
        return emits ? emitter : throw settings.Node.Error("an emitter needs a burst or a rate, and a life above zero");
    }

    static Texture ReadPicture(Settings settings)
    {
        // A word wins over a sprite when an emitter has both.
        if (settings["word"] is { } word)
        {
            return Lettering.Picture(word.AsText(), settings["style"]?.AsOneOf(Lettering.Styles) ?? Lettering.White).Texture;
        }

        var sprite = settings["sprite"] ?? throw settings.Node.Error("an emitter needs a sprite or a word");
        return Art.Load(sprite.AsArtName("effects")).Texture;
    }

    /// <summary>One value for the whole life, or a map from fractions of the life to values.</summary>
    static (float Time, T Value)[] ReadKeys<T>(AssetNode node, Func<AssetNode, T> read)
    {
        // A lone value becomes a single key at time 0.
        if (node.IsScalar)
        {
            return [(0, read(node))];
        }

        List<(float Time, T Value)> keys = [];
        foreach (var (key, value) in node.Entries)
        {
            var time = value.ParseFraction(key);
            // Times must rise strictly in the order written, so 0, 0.5, 0.5 fails at the third
            // key. The first key need not be 0.
            if (keys.Count > 0 && time <= keys[^1].Time)
            {
                throw value.Error($"expected times that rise from 0 to 1, not \"{key}\"");
            }

            keys.Add((time, read(value)));
        }

        return keys.Count > 0 ? [.. keys] : throw node.Error("expected at least one time and value");
    }

    /// <summary>An emitter's values, of which one written as <c>$name</c> comes from the variant.</summary>
    sealed record Settings(AssetNode Node, AssetNode? Variant)
    {
        public AssetNode? this[string key]
        {
            get
            {
                var value = Node.Optional(key);
                // Only a whole scalar is swapped: "$tint" looks up "tint" in the variant, but a
                // "$" inside a list stays as it is. The variant's value is returned without
                // another lookup, so it cannot refer onwards.
                if (value is { IsScalar: true } && value.AsText() is ['$', .. var name])
                {
                    return Variant?[name] ?? throw value.Error($"\"${name}\" needs a list of variants");
                }

                return value;
            }
        }

        public float Float(string key, float fallback = 0) => this[key]?.AsFloat() ?? fallback;

        public FloatRange Range(string key, float fallback = 0)
        {
            // A list gives the two ends, so [1, 3] is accepted, [2, 2] too, and [3, 1] throws.
            // Anything else is read as one number, or is the fallback when the key is missing.
            if (this[key] is not { IsList: true } list)
            {
                return Float(key, fallback);
            }

            var ends = list.AsVector2();
            return ends.X <= ends.Y ? new FloatRange(ends.X, ends.Y) : throw list.Error("expected [least, most]");
        }
    }
}
