/*
 * Feeds LogText.Line text that could move the cursor, recolour, reorder or forge terminal output,
 * and compares the result with its visible escaped form. Ordinary letters, accents and paired
 * surrogates must pass unchanged.
 */
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Hosting;

public class LogTextTests
{
    public static TheoryData<string, string, string> Lines => new()
    {
        { "plain text", "Saved the frame to /tmp/a.png.", "Saved the frame to /tmp/a.png." },
        { "a terminal title", "id '\u001b]0;owned\u0007'", "id '\\e]0;owned\\u0007'" },
        { "colours", "\u001b[31mred\u001b[0m", "\\e[31mred\\e[0m" },
        { "an 8-bit escape", "\u009b2J", "\\u009B2J" },
        { "a fake line", "x\ncashier: error: fake", "x\n    cashier: error: fake" },
        { "a carriage return over the line", "ok\rcashier: fine", "ok\\rcashier: fine" },
        { "tabs, NUL and DEL", "a\tb\u0000c\u007f", "a\\tb\\u0000c\\u007F" },
        { "a lone surrogate", "k\ud800y", "k\\uD800y" },
        { "reordered text", "abc\u202Edef\u2066", "abc\\u202Edef\\u2066" },
        { "a line separator", "a\u2028b", "a\\u2028b" },
        { "letters of any script and an emoji", "Kassé €5 \ud83d\ude00 日本", "Kassé €5 \ud83d\ude00 日本" },
    };

    // Not enumerated at discovery: a lone surrogate would not survive being written into the test list.
    [Theory, MemberData(nameof(Lines), DisableDiscoveryEnumeration = true)]
    public void Outside_text_cannot_steer_the_terminal(string what, string text, string shown)
    {
        Assert.True(LogText.Line("cashier: ", text) == "cashier: " + shown, what);
    }
}
