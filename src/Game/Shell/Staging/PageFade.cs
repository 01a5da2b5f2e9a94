namespace Fractura.Game.Shell.Staging;

/// <summary>Turns the pages of a diary: its text fades out, and the next fades in.</summary>
public sealed class PageFade
{
    /// <summary>The diaries' ink.</summary>
    public static readonly Color asul = Color.Bytes(166, 217, 243);

    private Fade txFade;

    private enum Fade
    {
        None,
        In,
        Out,
    }

    public bool IsAtRest => txFade == Fade.None;

    public void Turn() => txFade = Fade.Out;

    /// <summary>Takes one fixed step. It returns true when the old page has gone and the text should change.</summary>
    public bool Step(Label text, Color ink)
    {
        if (IsAtRest)
            return false;
        // In whole bytes, which bring the last of a fade to its end sooner.
        var eased = Maths.Lerp(text.Color, txFade == Fade.In ? ink : Color.Clear, 3 * Clock.StepTime) * 255;
        text.Color = Color.Bytes((int)eased.R, (int)eased.G, (int)eased.B, (int)(eased.A * 255));
        if (txFade == Fade.In && text.Color.A >= 0.92f)
            (text.Color, txFade) = (ink, Fade.None);
        if (txFade != Fade.Out || text.Color.A > 0.05f)
            return false;
        (text.Color, txFade) = (Color.Clear, Fade.In);
        return true;
    }
}
