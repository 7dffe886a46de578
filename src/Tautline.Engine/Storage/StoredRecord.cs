using System.Text;
using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// The fields of the record under a key, read forward from the start of the text, so that a file cut short or damaged part
/// way through keeps every field that was read whole before the damage.
/// </summary>
/// <param name="Fields">In the order stored.</param>
/// <param name="Beside">The other members of the text that were read whole, such as a newer version may write.</param>
/// <param name="Damage">What is wrong with the text, to follow its name in a sentence; none when it is whole and clean.</param>
sealed record StoredRecord(
    IReadOnlyList<KeyValuePair<string, JsonElement>> Fields,
    IReadOnlyList<KeyValuePair<string, JsonElement>> Beside,
    string? Damage)
{
    const string CutShort = "is cut short";
    const string DamagedPartWay = "is damaged part way through";

    /// <summary>
    /// None when the text holds no record under the key, or only the start of one, with no field in it read whole. The name
    /// in the key's own case wins over the same name in another case, and of those the first wins.
    /// </summary>
    public static StoredRecord? Find(string text, string key)
    {
        // As the text were only the first part of a longer one, so that the end of the text reads as a cut, not as an error.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, state: default);
        Candidate? inOwnCase = null;
        Candidate? inAnotherCase = null;
        var beside = new List<KeyValuePair<string, JsonElement>>();
        string? damage = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            damage = CutShort;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    // Whatever follows the end is damage, and the end of the text is no cut.
                    damage = reader.Read() ? DamagedPartWay : null;
                    break;
                }

                var name = reader.GetString()!;
                if (!reader.Read())
                {
                    break;
                }

                var isOwnCase = name == key;
                if (!Matches(key, name))
                {
                    if (!TryReadValue(ref reader, out var value))
                    {
                        break;
                    }

                    beside.Add(new(name, value));
                    continue;
                }

                var isWanted = isOwnCase ? inOwnCase is null : inOwnCase is null && inAnotherCase is null;
                if (!isWanted)
                {
                    if (!reader.TrySkip())
                    {
                        break;
                    }

                    continue;
                }

                var candidate = new Candidate(reader.TokenType == JsonTokenType.StartObject);
                if (isOwnCase)
                {
                    inOwnCase = candidate;
                }
                else
                {
                    inAnotherCase = candidate;
                }

                if (!(candidate.IsRecord ? ReadFields(ref reader, candidate) : reader.TrySkip()))
                {
                    break;
                }
            }
        }
        catch (JsonException)
        {
            damage = DamagedPartWay;
        }

        if ((inOwnCase ?? inAnotherCase) is not { IsRecord: true } found || (!found.IsWhole && found.Fields.Count == 0))
        {
            return null;
        }

        return new StoredRecord(found.Fields, beside, damage);
    }

    public static bool Matches(string name, string stored) => string.Equals(name, stored, StringComparison.OrdinalIgnoreCase);

    /// <summary>False when the text ends before the record does.</summary>
    static bool ReadFields(ref Utf8JsonReader reader, Candidate record)
    {
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndObject)
            {
                record.IsWhole = true;
                return true;
            }

            var name = reader.GetString()!;
            if (!reader.Read() || !TryReadValue(ref reader, out var value))
            {
                return false;
            }

            record.Fields.Add(new(name, value));
        }

        return false;
    }

    /// <summary>False when the text ends before the value does.</summary>
    static bool TryReadValue(ref Utf8JsonReader reader, out JsonElement value)
    {
        value = default;
        if (!JsonDocument.TryParseValue(ref reader, out var document))
        {
            return false;
        }

        using (document)
        {
            value = document.RootElement.Clone();
        }

        return true;
    }

    /// <summary>A member whose name matches the key.</summary>
    sealed class Candidate(bool isRecord)
    {
        public bool IsRecord { get; } = isRecord;

        public bool IsWhole { get; set; }

        public List<KeyValuePair<string, JsonElement>> Fields { get; } = [];
    }
}
