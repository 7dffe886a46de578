using System.Globalization;
using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// What a stored field reads as. Whatever says its value plainly is taken, though it be of another kind than the field's: a
/// number in text, a fraction or a number beyond the range of the field, the words true and false, a list in text.
/// </summary>
/// <param name="Value">None when the field cannot be read.</param>
/// <param name="IsExact">False when the stored form is not the field's own.</param>
/// <param name="Kind">What the field holds, for the log.</param>
readonly record struct FieldValue(object? Value, bool IsExact, string Kind)
{
    const string WholeNumber = "a whole number";
    const string TruthValue = "true or false";
    const string ListOfWholeNumbers = "a list of whole numbers";

    public static FieldValue Whole(JsonElement stored)
    {
        var number = stored.ValueKind switch
        {
            JsonValueKind.Number when stored.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when stored.TryGetDouble(out var real) => real,
            JsonValueKind.String when double.TryParse(stored.GetString(), CultureInfo.InvariantCulture, out var real) => real,
            _ => double.NaN,
        };

        if (double.IsNaN(number))
        {
            return new FieldValue(null, IsExact: false, WholeNumber);
        }

        var value = (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
        return new FieldValue(value, IsExact: stored.ValueKind == JsonValueKind.Number && value == number, WholeNumber);
    }

    public static FieldValue Truth(JsonElement stored) => stored.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => new FieldValue(stored.GetBoolean(), IsExact: true, TruthValue),
        JsonValueKind.String when bool.TryParse(stored.GetString()?.Trim(), out var truth) =>
            new FieldValue(truth, IsExact: false, TruthValue),
        _ => new FieldValue(null, IsExact: false, TruthValue),
    };

    /// <summary>An item that cannot be read is left out of the list.</summary>
    public static FieldValue WholeList(JsonElement stored)
    {
        if (stored.ValueKind == JsonValueKind.String)
        {
            return ListInText(stored.GetString()!);
        }

        if (stored.ValueKind != JsonValueKind.Array)
        {
            return new FieldValue(null, IsExact: false, ListOfWholeNumbers);
        }

        var items = stored.EnumerateArray().Select(Whole).ToList();
        var list = items.Where(item => item.Value is not null).Select(item => (int)item.Value!).ToList();
        return new FieldValue(list, IsExact: items.All(item => item.IsExact), ListOfWholeNumbers);
    }

    /// <summary>For a kind with no forms of its own, only its own form will do.</summary>
    public static FieldValue Any(JsonElement stored, Type type)
    {
        try
        {
            return new FieldValue(stored.Deserialize(type), IsExact: true, $"a {type.Name}");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return new FieldValue(null, IsExact: false, $"a {type.Name}");
        }
    }

    /// <summary>"[1, 4]", or "1, 4" without the brackets.</summary>
    static FieldValue ListInText(string text)
    {
        try
        {
            using var list = JsonDocument.Parse($"[{text.Trim().TrimStart('[').TrimEnd(']')}]");
            return WholeList(list.RootElement) with { IsExact = false };
        }
        catch (JsonException)
        {
            return new FieldValue(null, IsExact: false, ListOfWholeNumbers);
        }
    }
}
