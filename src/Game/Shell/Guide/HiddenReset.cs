namespace Fractura.Game.Shell.Guide;

/// <summary>Five long presses in a row wipe the progress without marking the game as restarted.</summary>
public sealed class HiddenReset : Script
{
    private const int HoldsNeeded = 5;
    private const float HoldLength = 3;

    /// <summary>The long presses in a row.</summary>
    private int contaReini;
    private bool isHeld;
    private float heldFor;

    /// <summary>Told of each press (true) and each release (false) of the element that carries the gesture.</summary>
    public void atajoReinicio(bool pressed)
    {
        isHeld = pressed;
        if (pressed)
        {
            heldFor = 0;
            return;
        }
        contaReini = heldFor >= HoldLength ? contaReini + 1 : 0;
        heldFor = 0;
        if (contaReini < HoldsNeeded)
            return;
        World.Progress.Wipe(asRestart: false);
        World.Scenes.Load(SceneNames.Title);
    }

    protected override void Frame()
    {
        if (isHeld)
            heldFor += Dt;
    }
}
