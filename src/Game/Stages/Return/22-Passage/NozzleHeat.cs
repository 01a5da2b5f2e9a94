/*
 * Colours the glow of a cone that Fit hangs on the jetpack's exhaust. Heat only sets a direction;
 * Step then moves the emission that way and rests once it equals the end colour.
 */
namespace Fractura.Game.Stages.Return.Passage;

/// <summary>The jet's nozzle, which heats through red to yellow in a burst and cools back the same way.</summary>
public sealed class NozzleHeat : Script
{
    private static readonly Color Hot = new(1, 0.78f, 0.39f);

    private readonly Material metal = new() { Color = Color.Grey(0.3f), Glow = 4 };

    /// <summary>Whether it is heating or cooling; null once it has finished.</summary>
    private bool? enciende;

    public static NozzleHeat Fit(Node jetpack) =>
        jetpack.Add(new Node("Tobera", Jetpacks.Exhaust)).Add(new NozzleHeat());

    public void Heat(bool on) => enciende = on;

    protected override void Created() =>
        Node.Add(Shape.Cone(0.074f, 0.07f, 0.056f, 16, 0).At(0, 0.03f, 0).ToModel(metal));

    protected override void Step()
    {
        if (enciende is not { } heats)
            return;
        var color = heats ? Warmer(metal.Emission) : Cooler(metal.Emission);
        metal.Emission = color;
        if (color == (heats ? Hot : Color.Black))
            enciende = null;
    }

    /// <summary>
    /// Red leads, green joins above 0.9 red, and blue above 0.7 green. Lerp alone would only creep
    /// toward Hot, so blue past 0.3 jumps to it and Step's equality test can succeed.
    /// </summary>
    private static Color Warmer(Color color)
    {
        var red = Maths.Lerp(color.R, Hot.R, 3 * Dt);
        var green = red > 0.9f ? Maths.Lerp(color.G, Hot.G, 3 * Dt) : color.G;
        var blue = green > 0.7f ? Maths.Lerp(color.B, Hot.B, 3 * Dt) : color.B;
        return blue > 0.3f ? Hot : new(red, green, blue);
    }

    /// <summary>
    /// Fades in reverse order, each channel waiting for the one before to drop under 0.1, and ends
    /// on exact black.
    /// </summary>
    private static Color Cooler(Color color)
    {
        var blue = Maths.Lerp(color.B, 0, 2 * Dt);
        var green = blue < 0.1f ? Maths.Lerp(color.G, 0, 2 * Dt) : color.G;
        var red = green < 0.1f ? Maths.Lerp(color.R, 0, 2 * Dt) : color.R;
        return red < 0.1f ? Color.Black : new(red, green, blue);
    }
}
