using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// Reads a stored record field by field, so that a field of the wrong kind costs that field alone, and fills what one file
/// cannot give from another. Names match in any case. A text cut short or damaged part way through keeps each field that
/// was read whole before the damage.
/// </summary>
public static class RecordReader
{
    const int LongestQuote = 40;
    const string IsMissing = "is missing";

    /// <summary>None when the text holds no readable record under the key.</summary>
    /// <param name="source">The file's name, for the log.</param>
    public static RecordReading? Read<T>(string text, string key, string source, Logger log)
    {
        if (StoredRecord.Find(text, key) is not { } stored)
        {
            return null;
        }

        if (stored.Damage is { } damage)
        {
            log.Warning($"{source} {damage}, and only the {stored.Fields.Count} fields of the record before that are read.");
        }

        var values = new Dictionary<string, object>();
        var faults = new Dictionary<string, string>();
        var unknown = new List<KeyValuePair<string, JsonElement>>();
        var properties = PropertiesOf<T>();
        foreach (var field in InOrderOfPrecedence(stored.Fields, properties))
        {
            if (properties.FirstOrDefault(candidate => StoredRecord.Matches(candidate.Name, field.Key)) is not { } property)
            {
                unknown.Add(field);
                continue;
            }

            var reading = FieldValue.Read(field.Value, property.PropertyType);
            var holds = $"holds {Quote(field.Value)}";
            if (reading.Value is null)
            {
                // The same name in another case may have been read already.
                if (!values.ContainsKey(property.Name))
                {
                    faults[property.Name] = $"{holds}, which is not {reading.Kind},";
                }

                continue;
            }

            if (!reading.IsExact)
            {
                log.Warning($"{source}: {property.Name} {holds}, which reads as {Show(reading.Value)}.");
            }

            values[property.Name] = reading.Value;
            faults.Remove(property.Name);
        }

        // A field that a whole text lacks is no damage: an earlier version may not have had it.
        var isSound = stored.Damage is null && faults.Count == 0;
        foreach (var missing in properties.Where(property => !values.ContainsKey(property.Name)))
        {
            faults.TryAdd(missing.Name, IsMissing);
        }

        return new RecordReading(source, values, faults, unknown, stored.Beside, isSound);
    }

    /// <summary>
    /// The record that the first reading gives, with each field that it cannot give taken from the second where that can,
    /// and from a new record where neither can. The log names each field that the first could not give, and where its value
    /// came from.
    /// </summary>
    public static T Merge<T>(RecordReading first, RecordReading? second, Logger log) where T : new()
    {
        var record = new T();
        foreach (var property in PropertiesOf<T>())
        {
            if (first.Values.TryGetValue(property.Name, out var value))
            {
                property.SetValue(record, value);
                continue;
            }

            var fault = $"{first.Source}: {property.Name} {first.Faults[property.Name]}";
            if (second is not null && second.Values.TryGetValue(property.Name, out var filled))
            {
                property.SetValue(record, filled);
                log.Warning($"{fault} and takes the value in {second.Source}, {Show(filled)}.");
            }
            else
            {
                log.Warning($"{fault} and keeps the value of a new record, {Show(property.GetValue(record))}.");
            }
        }

        return record;
    }

    /// <summary>The members of the first, then those of the second whose names the first lacks, in any case.</summary>
    public static IReadOnlyList<KeyValuePair<string, JsonElement>> Unite(
        IReadOnlyList<KeyValuePair<string, JsonElement>> first, IReadOnlyList<KeyValuePair<string, JsonElement>>? second)
    {
        var names = first.Select(member => member.Key).ToList();
        var lacking = (second ?? []).Where(member => !names.Any(name => StoredRecord.Matches(name, member.Key)));
        return [.. first, .. lacking];
    }

    static PropertyInfo[] PropertiesOf<T>() =>
        [.. typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite)];

    /// <summary>A name in its own case comes last, so that it wins over the same name in another.</summary>
    static IEnumerable<KeyValuePair<string, JsonElement>> InOrderOfPrecedence(
        IEnumerable<KeyValuePair<string, JsonElement>> fields, PropertyInfo[] properties) =>
        fields.OrderBy(field => properties.Any(p => p.Name == field.Key));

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
