namespace Fractura.Engine.Canvas;

/// <summary>A box that takes one typed digit once it has been tapped or given the focus. Typing into a full one starts it afresh.</summary>
public sealed class InputField : Button
{
    /// <summary>The label that shows the text.</summary>
    public required Label Entry { get; init; }

    /// <summary>Blinks while the field has the focus.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>The neighbours in a row of fields, for the arrow keys, tab, and backspace in an empty field.</summary>
    public InputField? Previous { get; set; }
    public InputField? Next { get; set; }

    /// <summary>The player has typed a character into the field. Setting <see cref="Text"/> doesn't count.</summary>
    public Action? Typed { get; set; }

    /// <summary>The player has pressed enter in the field.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => Entry.Text;
        set => Entry.Text = value;
    }

    public bool IsFocused => World.Interface.Focused == this;

    private protected override bool IsLit => Selected || IsFocused;

    public void Focus() => World.Interface.Focused = this;

    public void Unfocus()
    {
        if (IsFocused)
            World.Interface.Focused = null;
    }

    /// <summary>Takes one character as if it had been typed.</summary>
    public void Type(char character)
    {
        if (!char.IsAsciiDigit(character))
            return;
        Text = character.ToString();
        Typed?.Invoke();
    }

    /// <summary>Removes the last character, going back to the previous field if this one is empty.</summary>
    public void Erase()
    {
        var target = Text.Length == 0 && Previous is not null ? Previous : this;
        target.Focus();
        if (target.Text.Length > 0)
            target.Text = target.Text[..^1];
    }

    internal override void Press()
    {
        Focus();
        base.Press();
    }

    internal void ReadKeys(InputState input)
    {
        if (input[Key.Backspace].WasPressed)
            Erase();
        else if (input[Key.Left].WasPressed)
            Previous?.Focus();
        else if (input[Key.Right].WasPressed || input[Key.Tab].WasPressed)
            Next?.Focus();
        else if (input[Key.Enter].WasPressed)
            Submitted?.Invoke();
    }

    internal void Blink() => Caret?.Enabled = IsFocused && World.Clock.Now % 1 < 0.6f;
}
