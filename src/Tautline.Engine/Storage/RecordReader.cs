using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// Reads a stored record field by field, so that a field of the wrong kind costs that field alone. Names match in any case.
/// A field that is missing or unreadable keeps the value of a new record, and the log names each one. A text cut short or
/// damaged part way through keeps each field that was read whole before the damage.
/// </summary>
public static class RecordReader
{
    const int LongestQuote = 40;

    /// <summary>None when the text holds no readable record under the key.</summary>
    /// <param name="source">The file's name, for the log.</param>
    public static T? Read<T>(string text, string key, string source) where T : class, new() =>
        Read<T>(text, key, source, out _);

    /// <param name="isWhole">False when the text was damaged or cut short, though a record was read from it.</param>
    public static T? Read<T>(string text, string key, string source, out bool isWhole) where T : class, new()
    {
        isWhole = false;
        if (StoredRecord.Find(text, key) is not { } stored)
        {
            return null;
        }

        if (stored.Damage is { } damage)
        {
            Log.Warning($"{source} {damage}, and only the {stored.Fields.Count} fields of the record before that are read.");
        }

        var record = new T();
        var properties = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite)
            .ToArray();
        foreach (var field in InOrderOfPrecedence(stored.Fields, properties))
        {
            if (properties.FirstOrDefault(candidate => StoredRecord.Matches(candidate.Name, field.Key)) is { } property)
            {
                ReadInto(record, property, field.Value, source);
            }
            else
            {
                Log.Warning($"{source}: \"{field.Key}\" is not part of the record and is left out.");
            }
        }

        foreach (var missing in properties.Where(property => !IsStored(property, stored.Fields)))
        {
            var first = Show(missing.GetValue(record));
            Log.Warning($"{source}: {missing.Name} is missing and keeps the value of a new record, {first}.");
        }

        isWhole = stored.Damage is null;
        return record;
    }

    static bool IsStored(PropertyInfo property, IEnumerable<KeyValuePair<string, JsonElement>> fields) =>
        fields.Any(field => StoredRecord.Matches(property.Name, field.Key));

    /// <summary>A name in its own case comes last, so that it wins over the same name in another.</summary>
    static IEnumerable<KeyValuePair<string, JsonElement>> InOrderOfPrecedence(
        IEnumerable<KeyValuePair<string, JsonElement>> fields, PropertyInfo[] properties) =>
        fields.OrderBy(field => properties.Any(p => p.Name == field.Key));

    static void ReadInto(object record, PropertyInfo property, JsonElement stored, string source)
    {
        var reading = property.PropertyType switch
        {
            var type when type == typeof(int) => FieldValue.Whole(stored),
            var type when type == typeof(bool) => FieldValue.Truth(stored),
            var type when type == typeof(List<int>) => FieldValue.WholeList(stored),
            var type => FieldValue.Any(stored, type),
        };

        var place = $"{source}: {property.Name} holds {Quote(stored)}";
        if (reading.Value is null)
        {
            var first = Show(property.GetValue(record));
            Log.Warning($"{place}, which is not {reading.Kind}, and keeps the value of a new record, {first}.");
            return;
        }

        if (!reading.IsExact)
        {
            Log.Warning($"{place}, which reads as {Show(reading.Value)}.");
        }

        property.SetValue(record, reading.Value);
    }

    static string Quote(JsonElement stored)
    {
        var text = stored.GetRawText();
        return text.Length <= LongestQuote ? text : text[..LongestQuote] + "...";
    }

    static string Show(object? value) => value switch
    {
        null => "none",
        IEnumerable<int> list => $"[{string.Join(", ", list)}]",
        bool truth => truth ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
