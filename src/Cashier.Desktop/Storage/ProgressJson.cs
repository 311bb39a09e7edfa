using System.Text.Json;
using Cashier.Game.Platform;

namespace Cashier.Desktop.Storage;

/// <summary>The progress file's format: one JSON object whose values are all 32-bit integers.</summary>
static class ProgressJson
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, int> values, bool indented)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = indented });
        writer.WriteStartObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal)) writer.WriteNumber(key, values[key]);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Fills <paramref name="into"/> and says true for a JSON object, or says false for anything else. A
    /// member that is not a whole number in range (or whose name does not decode) is left out alone and
    /// named in <paramref name="dropped"/>, so one odd value does not cost every other key. A whole number
    /// written another way (1e3, 1.0) is the number it is.
    /// </summary>
    public static bool TryRead(byte[] bytes, Dictionary<string, int> into, List<string> dropped)
    {
        into.Clear();
        dropped.Clear();
        var utf8 = JsonBytes.ToUtf8(bytes);
        if (utf8 is null) return false;
        // The file's size is capped, which bounds the depth too; nesting is only ever skipped.
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions
        {
            MaxDepth = Math.Max(64, utf8.Length),
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = NameOf(ref reader);
                reader.Read();
                if (name is not null && reader.TokenType == JsonTokenType.Number && TryWhole(ref reader, out var value))
                {
                    into[name] = value;
                    continue;
                }
                dropped.Add(name ?? "(a name with a broken character)");
                reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndObject) return false;
            // Anything but white space after the object is damage.
            return !reader.Read();
        }
        catch (JsonException)
        {
            into.Clear();
            dropped.Clear();
            return false;
        }
    }

    static bool TryWhole(ref Utf8JsonReader reader, out int value)
    {
        if (reader.TryGetInt32(out value)) return true;
        if (!reader.TryGetDecimal(out var number) || number != decimal.Truncate(number) || number < int.MinValue || number > int.MaxValue) return false;
        value = (int)number;
        return true;
    }

    /// <summary>Null for a name holding an escape that is no character (a lone surrogate).</summary>
    static string? NameOf(ref Utf8JsonReader reader)
    {
        try { return reader.GetString(); }
        catch (InvalidOperationException) { return null; }
    }
}
