using System.Text.Json;

namespace Tautline.Engine;

/// <summary>What one file gives of a stored record, field by field.</summary>
/// <param name="Source">The file's name, for the log.</param>
/// <param name="Values">By the record's own member name, each field that could be read.</param>
/// <param name="Faults">By member name, why each of the others could not, to follow its name in a sentence.</param>
/// <param name="Unknown">The fields that are not part of the record, in the order stored.</param>
/// <param name="Beside">The text's other members beside the record, in the order stored.</param>
/// <param name="IsSound">Whether the text was whole and clean, and each field in it could be read.</param>
public sealed record RecordReading(
    string Source,
    IReadOnlyDictionary<string, object> Values,
    IReadOnlyDictionary<string, string> Faults,
    IReadOnlyList<KeyValuePair<string, JsonElement>> Unknown,
    IReadOnlyList<KeyValuePair<string, JsonElement>> Beside,
    bool IsSound);
