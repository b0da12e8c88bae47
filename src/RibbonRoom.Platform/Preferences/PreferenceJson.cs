/*
 * Converts preferences between a dictionary and indented UTF-8 JSON, in which the section name
 * records each value's type. Write sorts the values into sections, and WriteValue and ReadValue
 * must agree on how each type is stored. Read merges the sections into one dictionary and reports
 * bad content as FormatException, which PreferenceFile answers by setting the file aside.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace RibbonRoom.Platform.Preferences;

/// <summary>The preferences as JSON: an object with one section for each kind of value.</summary>
public static class PreferenceJson
{
    /// <summary>
    /// These names are part of the stored format and must match the patterns in ReadValue.
    /// </summary>
    private static readonly (string Name, Type Kind)[] Sections =
        [("strings", typeof(string)), ("ints", typeof(int)), ("floats", typeof(float))];

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using var json =
            new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            json.WriteStartObject(name);
            // The runtime type must match exactly. Ordinal order makes equal preferences give
            // equal bytes, whatever the dictionary's order or the culture.
            var section = values.Where(each => each.Value.GetType() == kind).OrderBy(each => each.Key, StringComparer.Ordinal);
            foreach (var (key, value) in section)
                WriteValue(json, key, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        // The writer buffers its output, so without this the array could lack the end of the
        // document.
        json.Flush();
        return bytes.ToArray();
    }

    /// <summary>Reads all values, or throws a <see cref="FormatException"/> if anything is not as it is written.</summary>
    public static Dictionary<string, object> Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var values = new Dictionary<string, object>();
            foreach (var section in document.RootElement.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry.Value);
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // InvalidOperationException arises when the root or a section is not an object.
            // GetInt32 throws FormatException itself, for instance on 1.5 or 3000000000, and that
            // passes through unchanged.
            throw new FormatException(exception.Message, exception);
        }
    }

    // JSON has no numbers for NaN and the infinities, so they are stored by name.
    private static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        if (value is int whole)
            json.WriteNumber(key, whole);
        else if (value is float number && float.IsFinite(number))
            json.WriteNumber(key, number);
        else
            json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Section and JSON kind must both fit: a quoted "1.5" under floats is refused, while a quoted
    /// "NaN" is read.
    /// </summary>
    private static object ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("strings", JsonValueKind.String) => value.GetString()!,
        ("ints", JsonValueKind.Number) => value.GetInt32(),
        ("floats", JsonValueKind.Number) => value.GetSingle(),
        ("floats", JsonValueKind.String) when value.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        _ => throw new FormatException($"A value of the kind {value.ValueKind} does not belong in \"{section}\""),
    };
}
