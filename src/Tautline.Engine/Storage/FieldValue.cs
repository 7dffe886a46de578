using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tautline.Engine;

/// <summary>
/// What a stored field reads as. A number may be stored as text, and a truth value as 0 or 1; a number that is not whole, not
/// finite or past the field's range cannot be read, nor can a list with such an item.
/// </summary>
/// <param name="Value">None when the field cannot be read.</param>
/// <param name="IsExact">False when the stored form is not the field's own.</param>
/// <param name="Kind">What the field holds, for the log.</param>
readonly record struct FieldValue(object? Value, bool IsExact, string Kind)
{
    const string WholeNumber = "a whole number";
    const string TruthValue = "true or false";
    const string ListOfWholeNumbers = "a list of whole numbers";

    static readonly JsonSerializerOptions NumbersInText = new() { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    public static FieldValue Read(JsonElement stored, Type type) => type switch
    {
        _ when type == typeof(int) => Whole(stored),
        _ when type == typeof(bool) => Truth(stored),
        _ when type == typeof(List<int>) => WholeList(stored),
        _ => Any(stored, type),
    };

    static FieldValue Whole(JsonElement stored)
    {
        var isNumber = stored.ValueKind == JsonValueKind.Number;
        return TryDeserialize(stored, typeof(int), NumbersInText, out var value)
            ? new FieldValue(value, isNumber, WholeNumber)
            : new FieldValue(null, IsExact: false, WholeNumber);
    }

    static FieldValue Truth(JsonElement stored) => stored.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => new FieldValue(stored.GetBoolean(), IsExact: true, TruthValue),
        JsonValueKind.Number when stored.TryGetInt32(out var number) && number is 0 or 1 =>
            new FieldValue(number == 1, IsExact: false, TruthValue),
        _ => new FieldValue(null, IsExact: false, TruthValue),
    };

    static FieldValue WholeList(JsonElement stored)
    {
        var items = stored.ValueKind == JsonValueKind.Array ? stored.EnumerateArray().Select(Whole).ToList() : null;
        if (items is null || items.Any(item => item.Value is null))
        {
            return new FieldValue(null, IsExact: false, ListOfWholeNumbers);
        }

        var list = items.Select(item => (int)item.Value!).ToList();
        return new FieldValue(list, IsExact: items.All(item => item.IsExact), ListOfWholeNumbers);
    }

    /// <summary>For a kind with no forms of its own, only its own form will do.</summary>
    static FieldValue Any(JsonElement stored, Type type) =>
        TryDeserialize(stored, type, JsonSerializerOptions.Default, out var value)
            ? new FieldValue(value, IsExact: true, $"a {type.Name}")
            : new FieldValue(null, IsExact: false, $"a {type.Name}");

    static bool TryDeserialize(JsonElement stored, Type type, JsonSerializerOptions options, out object? value)
    {
        try
        {
            value = stored.Deserialize(type, options);
            return value is not null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            value = null;
            return false;
        }
    }
}
