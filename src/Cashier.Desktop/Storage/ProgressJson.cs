using System.Text.Json;

namespace Cashier.Desktop.Storage;

/// <summary>The progress file's format: one JSON object whose values are all 32-bit integers.</summary>
static class ProgressJson
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, int> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal)) writer.WriteNumber(key, values[key]);
        writer.WriteEndObject();
    }

    /// <summary>Fills <paramref name="into"/> and says true, or says false for anything but an object of integers.</summary>
    public static bool TryRead(byte[] bytes, Dictionary<string, int> into)
    {
        into.Clear();
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out var value)) return false;
                into[property.Name] = value;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
