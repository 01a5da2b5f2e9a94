namespace Fractura.Game.Stages.Return.Capsule;

/// <summary>Tints its input field while that has the focus, which also takes the red off a wrong one.</summary>
public sealed class VeintiochoInput(InputField input) : Script
{
    private static readonly Color col = new(0.7f, 0.9f, 1);

    protected override void Frame()
    {
        if (input.IsFocused)
            input.Image.Color = col;
    }
}
