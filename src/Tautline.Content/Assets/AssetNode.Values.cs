using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Tautline.Content;

// "As" reads this node. The forms that take a key read the value under it, or give the fallback when it is absent.
public sealed partial class AssetNode
{
    public string AsText() => (_node as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public float AsFloat()
    {
        var isNumber = float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : throw Unexpected("a number");
    }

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

    AssetException NotOneOf(IEnumerable<string> names) => Unexpected($"one of {string.Join(", ", names)}");

    AssetException Unexpected(string expected) => Error($"expected {expected}, not \"{AsText()}\"");
}
