using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Tautline.Content;

// "As" reads this node. The forms that take a key read the value under it, or give the fallback when it is absent.
public sealed partial class AssetNode
{
    public string AsText() => (_node as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public float AsFloat() => ParseNumber(AsText());

    public int AsInt()
    {
        return int.TryParse(AsText(), CultureInfo.InvariantCulture, out var value) ? value : throw Unexpected("a whole number");
    }

    public bool AsBool() => bool.TryParse(AsText(), out var value) ? value : throw Unexpected("true or false");

    public Color AsColor()
    {
        return Engine.Color.TryParse(AsText(), out var color) ? color : throw Unexpected("a colour like \"#RRGGBB\"");
    }

    public float[] AsFloats() => [.. Items.Select(item => item.AsFloat())];

    public Vector2 AsVector2() => AsFloats() is [var x, var y] ? new Vector2(x, y) : throw Error("expected [x, y]");

    public Vector3 AsVector3() => AsFloats() is [var x, var y, var z] ? new Vector3(x, y, z) : throw Error("expected [x, y, z]");

    /// <summary>One number stands for all three axes. None may be zero.</summary>
    public Vector3 AsSize()
    {
        var size = IsScalar ? new Vector3(AsFloat()) : AsVector3();
        return size.X * size.Y * size.Z != 0 ? size : throw Error("a size cannot be zero");
    }

    /// <summary>The rectangle between the corners under <c>from</c> and <c>to</c>.</summary>
    public Rect AsArea()
    {
        var area = Rect.Between(this["from"].AsVector2(), this["to"].AsVector2());
        return area is { Width: > 0, Height: > 0 } ? area : throw Error("\"from\" and \"to\" must be opposite corners");
    }

    /// <summary>Matches a member's name in any case, with or without hyphens between its words.</summary>
    public T AsEnum<T>() where T : struct, Enum
    {
        var names = Enum.GetValues<T>().ToDictionary(value => value.ToString(), StringComparer.OrdinalIgnoreCase);
        return names.TryGetValue(AsText().Replace("-", ""), out var value) ? value : throw NotOneOf(names.Keys);
    }

    /// <summary>The entry of a table that this value names.</summary>
    public T AsOneOf<T>(IReadOnlyDictionary<string, T> choices)
    {
        return choices.TryGetValue(AsText(), out var choice) ? choice : throw NotOneOf(choices.Keys);
    }

    public string Text(string key, string fallback) => Optional(key)?.AsText() ?? fallback;

    public float Float(string key, float fallback) => Optional(key)?.AsFloat() ?? fallback;

    public int Int(string key, int fallback) => Optional(key)?.AsInt() ?? fallback;

    public bool Bool(string key, bool fallback) => Optional(key)?.AsBool() ?? fallback;

    public Vector3 Vector(string key, Vector3 fallback) => Optional(key)?.AsVector3() ?? fallback;

    public float Positive(string key)
    {
        var value = this[key].AsFloat();
        return value > 0 ? value : throw this[key].Error($"\"{key}\" must be above zero");
    }

    public float Positive(string key, float fallback) => Has(key) ? Positive(key) : fallback;

    public float NotNegative(string key, float fallback = 0)
    {
        var value = Float(key, fallback);
        return value >= 0 ? value : throw this[key].Error($"\"{key}\" must not be below zero");
    }

    /// <summary>Reads a number that is only a part of this value, or its key. A mistake is reported at this place.</summary>
    public float ParseNumber(string text)
    {
        var isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : throw Error($"expected a number, not \"{text}\"");
    }

    /// <summary>As <see cref="ParseNumber"/>, for a share of a clip's length or a particle's life.</summary>
    public float ParseFraction(string text)
    {
        var value = ParseNumber(text);
        return value is >= 0 and <= 1 ? value : throw Error($"expected a fraction from 0 to 1, not \"{text}\"");
    }

    AssetException NotOneOf(IEnumerable<string> names) => Unexpected($"one of {string.Join(", ", names)}");

    AssetException Unexpected(string expected) => Error($"expected {expected}, not \"{AsText()}\"");
}
