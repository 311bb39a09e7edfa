using System.Text;
using System.Text.Json;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// Reads the remote values from a JSON object file: each top-level member is one value, kept as text (a
/// string member as its content, anything else as its JSON). A missing, oversized or broken file gives no
/// values; a member whose name or text does not decode is left out alone.
/// </summary>
public static class RemoteConfigFile
{
    public const int MaxBytes = 64 * 1024;

    public static IReadOnlyDictionary<string, string> Read(string? path, Log log)
    {
        if (string.IsNullOrEmpty(path)) return Empty;
        var file = RegularFile.Read(path, MaxBytes);
        switch (file.Outcome)
        {
            case FileReadOutcome.Missing:
                return Empty;
            case FileReadOutcome.Read:
                var utf8 = JsonBytes.ToUtf8(file.Bytes);
                if (utf8 is not null) return Parse(utf8, log, path);
                log.Warning($"Remote configuration {path} is not text; using the built-in values.");
                return Empty;
            default:
                log.Warning($"Could not read the remote configuration {path}: {file.Reason}; using the built-in values.");
                return Empty;
        }
    }

    public static IReadOnlyDictionary<string, string> Parse(string json, Log log, string source = "text") =>
        Parse(Encoding.UTF8.GetBytes(json), log, source);

    static IReadOnlyDictionary<string, string> Parse(byte[] utf8, Log log, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(utf8);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"Remote configuration {source} is not a JSON object; using the built-in values.");
                return Empty;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            var skipped = 0;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (TryText(member, out var name, out var value)) values[name] = value;
                else skipped++;
            }
            if (skipped > 0) log.Warning($"Remote configuration {source}: left out {skipped} value(s) with a broken character.");
            return values;
        }
        catch (JsonException e)
        {
            log.Warning($"Remote configuration {source} is not valid JSON ({e.Message}); using the built-in values.");
            return Empty;
        }
    }

    /// <summary>False for a name or string holding an escape that is no character (a lone surrogate).</summary>
    static bool TryText(JsonProperty member, out string name, out string value)
    {
        name = value = "";
        try
        {
            name = member.Name;
            value = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();
}
