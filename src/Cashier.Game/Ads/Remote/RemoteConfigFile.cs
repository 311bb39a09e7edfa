using System.Text.Json;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// Reads the remote values from a JSON object file: each top-level member is one value, kept as text (a
/// string member as its content, anything else as its JSON). A missing, oversized or broken file gives no values.
/// </summary>
public static class RemoteConfigFile
{
    public const int MaxBytes = 64 * 1024;

    public static IReadOnlyDictionary<string, string> Read(string? path, Log log)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return Empty;
        try
        {
            var info = new FileInfo(path);
            if (info.Length > MaxBytes)
            {
                log.Warning($"Remote configuration {path} is larger than {MaxBytes} bytes; using the built-in values.");
                return Empty;
            }
            return Parse(File.ReadAllText(path), log, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the remote configuration {path}: {e.Message}");
            return Empty;
        }
    }

    public static IReadOnlyDictionary<string, string> Parse(string json, Log log, string source = "text")
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"Remote configuration {source} is not a JSON object; using the built-in values.");
                return Empty;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            return values;
        }
        catch (JsonException e)
        {
            log.Warning($"Remote configuration {source} is not valid JSON ({e.Message}); using the built-in values.");
            return Empty;
        }
    }

    static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();
}
