namespace Brevika.Game.Level;

public static class NumberLabels
{
    /// <summary>Writes a number only when it has changed, so that watching an idle board allocates nothing.</summary>
    public static void ShowNumber(this Label? label, long number, string suffix = "")
    {
        Span<char> text = stackalloc char[24];
        if (label is not null && text.TryWrite($"{number}{suffix}", out int length) && !text[..length].SequenceEqual(label.Text))
        {
            label.Text = new string(text[..length]);
        }
    }
}
