using System.Runtime.CompilerServices;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>A hall: eight delays that all feed one another and lose their highs as they go round.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.62f;

    // Keeps a dying tail out of the denormal numbers, which are very slow.
    private const float Floor = 1e-15f;

    private static readonly float[] EchoSeconds = [.0411f, .0533f, .0617f, .0739f, .0863f, .0971f, .1097f, .1279f];
    private static readonly float[] SmearSeconds = [.0047f, .0071f, .0113f, .0179f];

    private readonly DelayLine[] echoes;
    private readonly DelayLine[] smears;
    private readonly float[] losses;
    private readonly float[] dulled = new float[EchoSeconds.Length];

    /// <param name="decay">Seconds in which the tail falls by 60 dB.</param>
    /// <param name="size">1 is a great hall, 0.3 a corridor.</param>
    public Reverb(int sampleRate, float decay, float size)
    {
        echoes = [.. EchoSeconds.Select(seconds => new DelayLine((int)(seconds * size * sampleRate) | 1))];
        smears = [.. SmearSeconds.Select(seconds => new DelayLine((int)(seconds * size * sampleRate) | 1))];
        losses = [.. EchoSeconds.Select(seconds => MathF.Pow(0.001f, seconds * size / decay))];
    }

    /// <summary>The hall's answer alone, left and right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Answer(float input)
    {
        input += Floor;
        foreach (var smear in smears)
            input = smear.Diffuse(input);

        var sum = 0f;
        for (var line = 0; line < echoes.Length; line++)
            sum += dulled[line] += Brightness * (echoes[line].Oldest * losses[line] - dulled[line]);
        var reflected = sum * 2 / echoes.Length;
        for (var line = 0; line < echoes.Length; line++)
            echoes[line].Push(dulled[(line + 3) & 7] - reflected + ((line & 2) == 0 ? input : -input));

        return 0.3f
            * new Vector2(dulled[0] - dulled[2] + dulled[4] - dulled[6], dulled[1] - dulled[3] + dulled[5] - dulled[7]);
    }
}
