/*
 * Edits a single string while this field is the shared input focus, which lives in
 * Engine.Current.Input and not here. OnTap leads to Focus, Type and Press then change Text, and
 * End gives up the focus and reports Submitted or Cancelled.
 */
namespace Brevika.Platform.Interface;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a press elsewhere ends the entry, Escape cancels it.</summary>
public sealed class TextField : Control
{
    string before = "";

    public required Label Display { get; init; }
    public int MaxLength { get; init; } = 16;
    public Action<string>? Changed { get; set; }
    public Action<string>? Submitted { get; set; }
    public Action? Cancelled { get; set; }
    public bool HasFocus => Engine.Current.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            field = value;
            Display?.Text = HasFocus ? value + "|" : value;
        }
    } = "";

    public void Focus()
    {
        if (!HasFocus)
        {
            // The other field must end first, because its End clears the shared focus.
            Engine.Current.Input.Focus?.End(accept: true);
            Engine.Current.Input.Focus = this;
            // Assigning Text to itself redraws the label with the bar, now that HasFocus is true.
            Text = before = Text;
        }
    }

    internal void Type(char letter)
    {
        // The length limit holds for typing only; text set by code is not cut.
        if (!char.IsControl(letter) && !char.IsSurrogate(letter) && Text.Length < MaxLength)
        {
            Text += letter;
            Changed?.Invoke(Text);
        }
    }

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Escape)
        {
            End(accept: key == Key.Enter);
        }
        else if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^1];
            Changed?.Invoke(Text);
        }
    }

    internal void End(bool accept)
    {
        // Cleared before Text is assigned, so the label loses its bar, and before the callbacks,
        // so they can focus another field.
        Engine.Current.Input.Focus = null;
        Text = accept ? Text : before;
        if (accept)
        {
            Submitted?.Invoke(Text);
        }
        else
        {
            Cancelled?.Invoke();
        }
    }

    protected internal override void OnTap()
    {
        if (Interactive)
        {
            Focus();
        }
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
        {
            End(accept: false);
        }
    }
}
