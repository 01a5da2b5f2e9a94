namespace Fractura.Game.Shell.Flow;

/// <summary>The steps by which a full-screen cover clears and darkens. Each returns true on the step that finishes.</summary>
public static class Cover
{
    public static bool Clear(Image cover, float rate)
    {
        cover.Color = Maths.Lerp(cover.Color, Color.Clear, rate * Clock.StepTime);
        if (cover.Color.A > 0.05f)
            return false;
        (cover.Color, cover.Enabled) = (Color.Clear, false);
        return true;
    }

    public static bool Darken(Image cover, float rate)
    {
        (cover.Color, cover.Enabled) = (Maths.Lerp(cover.Color, Color.Black, rate * Clock.StepTime), true);
        if (cover.Color.A < 0.95f)
            return false;
        cover.Color = Color.Black;
        return true;
    }
}
