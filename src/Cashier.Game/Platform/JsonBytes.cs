using System.Text;

namespace Cashier.Game.Platform;

/// <summary>
/// A JSON file's bytes as UTF-8, whatever an editor saved it as: UTF-8 with or without a byte order mark,
/// or UTF-16 or UTF-32 (with a mark, or UTF-16 told by its zero bytes). Null when the text does not decode.
/// </summary>
public static class JsonBytes
{
    public static byte[]? ToUtf8(byte[] bytes)
    {
        var (encoding, skip) = Detect(bytes);
        if (encoding is null) return skip == 0 ? bytes : bytes[skip..];
        try
        {
            return Encoding.UTF8.GetBytes(encoding.GetString(bytes, skip, bytes.Length - skip));
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    static (Encoding? Encoding, int Skip) Detect(byte[] b)
    {
        if (b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF) return (null, 3);
        if (b.Length >= 4 && b[0] == 0xFF && b[1] == 0xFE && b[2] == 0 && b[3] == 0) return (new UTF32Encoding(false, false, true), 4);
        if (b.Length >= 4 && b[0] == 0 && b[1] == 0 && b[2] == 0xFE && b[3] == 0xFF) return (new UTF32Encoding(true, false, true), 4);
        if (b.Length >= 2 && b[0] == 0xFF && b[1] == 0xFE) return (new UnicodeEncoding(false, false, true), 2);
        if (b.Length >= 2 && b[0] == 0xFE && b[1] == 0xFF) return (new UnicodeEncoding(true, false, true), 2);
        // JSON starts with an ASCII character, so UTF-16 without a mark has a zero byte beside it.
        if (b.Length >= 2 && b.Length % 2 == 0 && b[0] != 0 && b[1] == 0) return (new UnicodeEncoding(false, false, true), 0);
        if (b.Length >= 2 && b.Length % 2 == 0 && b[0] == 0 && b[1] != 0) return (new UnicodeEncoding(true, false, true), 0);
        return (null, 0);
    }
}
