namespace Fractura.Art.Interface;

/// <summary>Fields for codes, and a keypad for those who play by pointer alone.</summary>
public static class Fields
{
    extension(Node parent)
    {
        /// <summary>
        /// A row of fields of one digit each, 72 by 92, named by their index after the row. The colour of a field's
        /// image tints it. Moving the focus on after a digit is left to <see cref="InputField.Typed"/>.
        /// </summary>
        public InputField[] AddDigitFields(string name, Place place, int count)
        {
            var row = parent.AddRow(name, place, gap: 14);
            InputField[] fields = [.. Enumerable.Range(0, count).Select(index => Field(row, name + index))];
            foreach (var (left, right) in fields.Zip(fields.Skip(1)))
                (left.Next, right.Previous) = (right, left);
            return fields;
        }

        /// <summary>
        /// Keys "Key0" to "Key9" and "Erase", each 60 square, in two rows . They type
        /// into the focused field, or else into the first empty one.
        /// </summary>
        public Node AddKeypad(string name, Place place, InputField[] fields)
        {
            var keypad = parent.AddGrid(name, place, columns: 6, gap: 8);
            var key = Place.Sized(60, 60);
            foreach (var digit in "1234567890")
                keypad.AddTile($"Key{digit}", key, digit.ToString(), () => Target(fields)?.Type(digit));
            keypad
                .AddTile("Erase", key, "", () => Target(fields)?.Erase())
                .Node.AddIcon(Icon.Left, Place.Sized(30, 30), Color.White);
            return keypad;
        }
    }

    private static InputField? Target(InputField[] fields)
    {
        var field =
            Array.Find(fields, field => field.IsFocused) ?? Array.Find(fields, field => field.Text == "") ?? fields[^1];
        if (field is not { IsLive: true, Interactable: true })
            return null;
        field.Focus();
        return field;
    }

    private static InputField Field(Node row, string name)
    {
        var glow = Skins.SlotGlow.Image(Color.White.WithAlpha(0.8f));
        var node = row.Add(
            new Node(name) { Place.Sized(72, 92), Skins.Slot.Image(Palette.Ice, tintsChildren: true), glow }
        );
        var caret = node.AddPicture("Caret", Anchor.Bottom.At(0, 14, 36, 3), null);
        var entry = node.AddText("Text", Place.Inset(4, 4, 4, 10), size: 48, color: Color.White);
        return node.Add(
            new InputField
            {
                Entry = entry,
                Caret = caret,
                Highlight = glow,
            }
        );
    }
}
