namespace Brevika.Platform.Graphics;

/// <summary>
/// How a label's text is broken into lines to fit a width, one rule for the window that draws it and for the test driver that
/// guesses what shows. Lines break at spaces, as many words a line as fit. A text without line breaks of its own that then takes
/// several lines is broken again at the narrowest width at which it still takes as many, so that its lines come out near even
/// and the last is not left holding one short word. A text with line breaks of its own keeps them as written: each of its
/// paragraphs still wraps where it is too wide, but nothing is moved between lines to even them.
/// </summary>
public static class TextWrap
{
    /// <summary>The text's lines, each with its width.</summary>
    /// <param name="width">The room for a line; zero or less for no limit. A word wider than it stands alone on its line.</param>
    /// <param name="measure">The width of a piece of text as it will be drawn.</param>
    public static List<(string Text, float Width)> Lines(string text, float width, Func<string, float> measure)
    {
        float limit = width > 0 ? width : float.MaxValue;
        string[] paragraphs = text.ReplaceLineEndings("\n").Split('\n');
        var lines = new List<(string Text, float Width)>();
        foreach (string paragraph in paragraphs)
        {
            lines.AddRange(Fill(paragraph.Split(' '), measure, fits: lineWidth => lineWidth <= limit));
        }

        if (paragraphs.Length > 1 || lines.Count < 2)
        {
            return lines;
        }

        // Filling never takes more lines in more room, so filling again in a little less room than the widest line took, for as
        // long as that keeps the count, ends at the narrowest room that does; the widest word is the floor, where it stops.
        string[] words = paragraphs[0].Split(' ');
        while (true)
        {
            float widest = lines.Max(line => line.Width);
            var narrower = Fill(words, measure, fits: lineWidth => lineWidth < widest);
            if (narrower.Count != lines.Count || narrower.Max(line => line.Width) >= widest)
            {
                return lines;
            }

            lines = narrower;
        }
    }

    /// <summary>
    /// Fills each line with as many words as fit, at least one. The spaces where a line breaks belong to neither line, so that
    /// they neither count against the room nor push a centred line aside.
    /// </summary>
    static List<(string Text, float Width)> Fill(string[] words, Func<string, float> measure, Func<float, bool> fits)
    {
        var lines = new List<(string Text, float Width)>();
        string line = words[0];
        float lineWidth = measure(line);
        foreach (string word in words.Skip(1))
        {
            // One more space in a run of them: it takes room only once a word follows it on the same line.
            if (word.Length == 0)
            {
                line += " ";
                continue;
            }

            string longer = $"{line} {word}";
            float longerWidth = measure(longer);
            if (fits(longerWidth))
            {
                (line, lineWidth) = (longer, longerWidth);
            }
            else
            {
                lines.Add((line.TrimEnd(' '), lineWidth));
                (line, lineWidth) = (word, measure(word));
            }
        }

        lines.Add((line, measure(line)));
        return lines;
    }
}
