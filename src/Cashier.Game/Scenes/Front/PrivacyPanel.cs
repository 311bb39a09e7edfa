/*
 * Lays the policy text out as a column of paragraphs on a card and returns the hidden page for the
 * caller to show. Wrapped breaks a paragraph by character count, and Build turns the number of
 * lines into a height to find where the next paragraph starts.
 */
using System.Text;
using Cashier.Game.Content;
using Cashier.Game.Picking;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The privacy policy read inside the game, with a way to open the page in the browser as well.</summary>
static class PrivacyPanel
{
    /// <summary>
    /// LineChars suits TextSize and the card's width of 1040, so change these together.
    /// </summary>
    const int LineChars = 84, Above = 20;
    const float TextSize = 18, LineHeight = 25, ParagraphGap = 12, TopY = 200;

    public static SceneObject Build(SceneObject root, MainMenuScene screen)
    {
        var page = Obj("PrivacyPage", root).Hidden();
        Dimmer(page);
        var card = Sprite("Card", UiPictures.PanelWide, page).Sized(1040, 620);
        Text("Title", PrivacyText.Title, HeadingSize, card).At(0, 258).With<Label>(l => l.Bold = true);
        var y = TopY;
        for (var p = 0; p < PrivacyText.Paragraphs.Length; p++)
        {
            var lines = Wrapped(PrivacyText.Paragraphs[p], LineChars);
            var height = lines.Count * LineHeight;
            // y is the paragraph's top edge, and the text is placed by its middle. Three lines are
            // 75 high: starting from 200 the middle is at 162.5, and the next paragraph starts at
            // 200 - 75 - 12 = 113.
            Text("Paragraph" + (p + 1), string.Join('\n', lines), TextSize, card).At(0, y - height / 2f);
            y -= height + ParagraphGap;
        }
        var close = new ShowHide { Hide = [page] };
        var closeButton = WideButton("Close", "Close", UiPictures.ButtonGreen, card, 220).At(140, -245).With(close).OnClick(close.Switch).FocusFirst();
        page.ClosedOnBackBy(closeButton);
        WideButton("Browser", "Open in browser", UiPictures.Button, card, 300).At(-150, -245).OnClick(screen.privacypolicyfunFun);
        // Over the title's own pictures and buttons.
        return page.Raised(Above);
    }

    /// <summary>Words laid into lines of at most <paramref name="width"/> characters.</summary>
    public static List<string> Wrapped(string text, int width)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The 1 is the joining space. At width 10, "ab" and "cdefgh" make 9 and share a line;
            // adding "ij" would make 12, so it starts a new one. A word longer than the width gets
            // its own line, uncut.
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        // Adds the last, unfinished line. Blank text never fills the builder, so it yields an
        // empty list.
        if (line.Length > 0) lines.Add(line.ToString());
        return lines;
    }
}
