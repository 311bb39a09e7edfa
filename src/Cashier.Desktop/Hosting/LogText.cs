using System.Globalization;
using System.Text;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// A log line as it reaches the terminal. Messages carry outside text (file contents, paths, remote
/// values), so nothing in one may steer the terminal: control characters, lone surrogates and the marks
/// that reorder text are written as escapes, and a line break inside a message starts an indented
/// continuation, so no message can begin a line that looks like one of the game's own.
/// </summary>
public static class LogText
{
    const string Continuation = "    ";

    public static string Line(string prefix, string text)
    {
        var line = new StringBuilder(prefix.Length + text.Length + 8).Append(prefix);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                line.Append('\n').Append(Continuation);
                continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                line.Append(c).Append(text[++i]);
                continue;
            }
            if (!NeedsEscape(c))
            {
                line.Append(c);
                continue;
            }
            switch (c)
            {
                case '\r': line.Append("\\r"); break;
                case '\t': line.Append("\\t"); break;
                case '\u001b': line.Append("\\e"); break;
                default: line.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture)); break;
            }
        }
        return line.ToString();
    }

    static bool NeedsEscape(char c) =>
        char.IsControl(c)
        || char.IsSurrogate(c)
        || c is '\u061C' or '\u200E' or '\u200F' or '\u2028' or '\u2029'
        || c is >= '\u202A' and <= '\u202E'
        || c is >= '\u2066' and <= '\u2069';
}
