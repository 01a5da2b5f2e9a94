using static Fractura.Art.Sounds.Synthesis.Curve;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>The short layers that effects are put together from.</summary>
internal static class Strikes
{
    private static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.92f, 3.61f, 4.83f, 6.27f];

    extension(Sketch sketch)
    {
        /// <summary>The first instant of one thing meeting another.</summary>
        public Sketch Click(float at, float hertz, float level) => sketch.Hiss(at, 0.025f, hertz, Fall(level), 1.6f);

        /// <summary>The weight of a blow.</summary>
        public Sketch Thud(float at, float seconds, float hertz, float level) =>
            sketch
                .Tone(at, seconds, Glide(1.6f * hertz, hertz, 0.85f * hertz, 0.8f * hertz), Fall(level), 0.2f)
                .Hiss(at, 0.6f * seconds, 3 * hertz, Fall(0.4f * level));

        /// <summary>A struck metal plate, whose high modes die first.</summary>
        public Sketch Clang(float at, float seconds, float hertz, float level)
        {
            foreach (var mode in PlateModes)
                sketch.Tone(at, seconds / MathF.Sqrt(mode), hertz * mode, Fall(level / MathF.Pow(mode, 0.7f)));
            return sketch;
        }

        /// <summary>A small glass bell.</summary>
        public Sketch Chime(float at, float seconds, float hertz, float level) =>
            sketch
                .Tone(at, seconds, hertz, Fall(level))
                .Tone(at, 0.6f * seconds, 2.003f * hertz, Fall(0.3f * level))
                .Tone(at, 0.25f * seconds, 4.01f * hertz, Fall(0.12f * level));

        /// <summary>Bells one after the other.</summary>
        public Sketch Chimes(float at, float spacing, float seconds, float level, params float[] notes)
        {
            for (var index = 0; index < notes.Length; index++)
                sketch.Chime(at + index * spacing, seconds, notes[index], level);
            return sketch;
        }

        /// <summary>An electronic tone with soft ends.</summary>
        public Sketch Beep(float at, float seconds, Curve hertz, float level, float edge = 0.25f) =>
            sketch.Tone(at, seconds, hertz, Hold(level, 0.06f, 0.4f), edge);

        /// <summary>A geared motor: its growl, the whine of its gears and the rumble of what it moves.</summary>
        public Sketch Motor(float at, float seconds, Curve hertz, Curve level) =>
            sketch
                .Tone(at, seconds, hertz, level * Waver((int)(seconds * 13), 0.12f), 0.72f)
                .Tone(at, seconds, hertz * 6.5f, level * 0.3f, 0.35f)
                .Hiss(at, seconds, hertz * 3.5f, level * 0.45f, 1.4f);
    }
}
