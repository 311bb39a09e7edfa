using System.Text.Json;

namespace Cashier.Runtime;

/// <summary>Fills a record's public fields by name from JSON; unknown names are ignored.</summary>
public static class JsonRecord
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = false };

    /// <summary>False, with <paramref name="record"/> null, when the text is not a JSON object of the record's shape.</summary>
    public static bool TryRead<T>(string? json, out T? record) where T : class
    {
        record = null;
        if (string.IsNullOrWhiteSpace(json)) return false;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options);
            return record is not null;
        }
        catch (JsonException) { return false; }
        catch (NotSupportedException) { return false; }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
