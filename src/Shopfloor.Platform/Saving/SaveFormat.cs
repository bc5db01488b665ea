/*
 * Turns preferences into indented JSON bytes and back, and tells ints, floats and texts apart by
 * how each value is spelled. WriteFloat and ReadValue have to agree on that spelling, or a value
 * comes back as another kind. SaveFile calls Write and Read, and turns to its backup when Read
 * gives null. A single entry that cannot be read is dropped, while a broken structure or encoding
 * rejects the whole save.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Shopfloor.Platform;

/// <summary>What a save holds. The values of a version newer than ours are not read.</summary>
internal sealed record SaveContents(int Version, Dictionary<string, Preference> Values);

/// <summary>The save as JSON, in which 2 is an int, "2" a text, and 2.0 and {"float": "NaN"} are floats.</summary>
internal static class SaveFormat
{
    public const int Version = 1;

    private const string NonFiniteTag = "float";

    private static readonly SearchValues<char> FloatMarks = SearchValues.Create(".eE");

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteStartObject("values");
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
        json.WriteEndObject();
        // The writer holds bytes back until it is flushed, so without this the copy below would
        // lack the end of the JSON.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null if the bytes are not a whole save.</summary>
    public static SaveContents? Read(byte[] bytes)
    {
        try
        {
            // Parsing a stream skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var root = document.RootElement;
            // The version is judged before the values are touched: with ours at 1, a 2 comes back
            // with no values, so that SaveFile can refuse to start, and a 0 gives null.
            return root.GetProperty("version").GetInt32() switch
            {
                > Version and var newer => new SaveContents(newer, []),
                Version when Utf8.IsValid(bytes) => new SaveContents(Version, ReadValues(root.GetProperty("values"))),
                _ => null,
            };
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A missing property, a version of 1.5 and values that are not an object all end here,
            // because ReadValues finishes inside the try.
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, Preference value)
    {
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                json.WriteNumberValue((int)value.Number);
                break;
            case PreferenceKind.Float:
                WriteFloat(json, (float)value.Number);
                break;
            default:
                json.WriteStringValue(value.Text);
                break;
        }
    }

    private static void WriteFloat(Utf8JsonWriter json, float number)
    {
        // 2 becomes 2.0, while 0.5 and 1E+20 already carry a mark. NaN and the infinities have no
        // JSON number, so they go into the tagged object.
        var text = number.ToString(CultureInfo.InvariantCulture);
        json.WriteRawValue(
            !float.IsFinite(number) ? $$"""{"{{NonFiniteTag}}": "{{text}}"}"""
            : text.ContainsAny(FloatMarks) ? text
            : $"{text}.0");
    }

    private static Dictionary<string, Preference> ReadValues(JsonElement entries)
    {
        Dictionary<string, Preference> values = [];
        foreach (var entry in entries.EnumerateObject())
        {
            if (ReadValue(entry.Value) is { } value)
            {
                // A repeated name overwrites the earlier entry; Add would throw an exception that
                // Read does not catch.
                values[entry.Name] = value;
            }
        }

        return values;
    }

    /// <summary>
    /// Null drops the entry: 1e999 has a float mark but is not finite as a float, and 3000000000
    /// has no mark but does not fit an int.
    /// </summary>
    private static Preference? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => Preference.Of(value.GetString()!),
        JsonValueKind.Number when value.GetRawText().ContainsAny(FloatMarks) =>
            value.TryGetSingle(out var real) && float.IsFinite(real) ? Preference.Of(real) : null,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => Preference.Of(whole),
        JsonValueKind.Object when value.TryGetProperty(NonFiniteTag, out var text)
            && float.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var odd) => Preference.Of(odd),
        _ => null,
    };
}
