using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// Reads a stored record field by field, so that a field of the wrong kind costs that field alone. Names match in any case.
/// A field that is missing or unreadable keeps the value of a new record, and the log names each one that is unreadable.
/// </summary>
public static class RecordReader
{
    const int LongestQuote = 40;

    /// <summary>None when the text holds no object under the key.</summary>
    /// <param name="source">The file's name, for the log.</param>
    public static T? Read<T>(string text, string key, string source) where T : class, new()
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (Member(document.RootElement, key) is not { ValueKind: JsonValueKind.Object } fields)
            {
                return null;
            }

            var record = new T();
            var properties = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite)
                .ToArray();
            foreach (var field in InOrderOfPrecedence(fields, properties))
            {
                if (properties.FirstOrDefault(candidate => Matches(candidate.Name, field.Name)) is { } property)
                {
                    ReadInto(record, property, field.Value, source);
                }
                else
                {
                    Log.Warning($"{source}: \"{field.Name}\" is not part of the record and is left out.");
                }
            }

            return record;
        }
    }

    static bool Matches(string name, string stored) => string.Equals(name, stored, StringComparison.OrdinalIgnoreCase);

    /// <summary>The one in the name's own case, or else the first in another.</summary>
    static JsonElement? Member(JsonElement element, string name)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        JsonElement? inAnotherCase = null;
        foreach (var member in element.EnumerateObject())
        {
            if (member.Name == name)
            {
                return member.Value;
            }

            inAnotherCase ??= Matches(name, member.Name) ? member.Value : null;
        }

        return inAnotherCase;
    }

    /// <summary>A name in its own case comes last, so that it wins over the same name in another.</summary>
    static IEnumerable<JsonProperty> InOrderOfPrecedence(JsonElement fields, PropertyInfo[] properties) =>
        fields.EnumerateObject().OrderBy(field => properties.Any(p => p.Name == field.Name));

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
