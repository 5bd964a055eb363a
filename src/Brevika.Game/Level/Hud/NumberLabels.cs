namespace Brevika.Game.Level;

public static class NumberLabels
{
    /// <summary>Writes a number only when it has changed, so that watching an idle board allocates nothing.</summary>
    public static void ShowNumber(this Label? label, long number, string suffix = "")
    {
        // Formatted by hand rather than interpolated: the general formatting path can box the number.
        Span<char> text = stackalloc char[24];
        if (label is not null && number.TryFormat(text, out int length) && suffix.TryCopyTo(text[length..])
            && !text[..(length + suffix.Length)].SequenceEqual(label.Text))
        {
            label.Text = new string(text[..(length + suffix.Length)]);
        }
    }
}
