using System.Runtime.CompilerServices;

namespace Fractura.Art.Music.Synthesis;

/// <summary>A sum of up to eight sine waves, of which the high ones may die first: bells, plucks, keys and pipes.</summary>
internal sealed record Overtones : Instrument
{
    /// <summary>Each wave's frequency, as a multiple of the note's, and its level.</summary>
    public required (float Ratio, float Level)[] Waves { get; init; }

    /// <summary>How fast a wave dies for each multiple that it lies above the note, per second.</summary>
    public float Damping { get; init; }

    /// <summary>The depth of a vibrato that sets in as the note is held, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; }

    public override Oscillation Begin(Note note) => new Voice(this, note).Write;

    private sealed class Voice(Overtones overtones, Note note)
    {
        private Quartet lower = new(overtones, note, first: 0);
        private Quartet upper = new(overtones, note, first: 4);

        public void Write(Span<Vector2> slice, float age)
        {
            var bend = 1 + overtones.Vibrato * Math.Min(1, 1.5f * age) * MathF.Sin(MathF.Tau * 5.1f * age);
            slice.Clear();
            lower.AddTo(slice, age, bend);
            upper.AddTo(slice, age, bend);
        }
    }

    /// <summary>Four waves at once, each a point that turns round the unit circle.</summary>
    private struct Quartet
    {
        private const float HighestHertz = 11000;

        private readonly Vector4 turns;
        private readonly Vector4 levels;
        private readonly Vector4 dampings;
        private Vector4 cosines = Vector4.One;
        private Vector4 sines;

        public Quartet(Overtones overtones, Note note, int first)
        {
            turns = levels = dampings = Vector4.Zero;
            for (var lane = 0; lane < 4 && first + lane < overtones.Waves.Length; lane++)
            {
                var (ratio, level) = overtones.Waves[first + lane];
                turns[lane] = MathF.Tau * ratio * note.Hertz / Performance.Rate;
                levels[lane] = ratio * note.Hertz < HighestHertz ? level : 0;
                dampings[lane] = overtones.Damping * Math.Max(0, ratio - 1);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AddTo(Span<Vector2> slice, float age, float bend)
        {
            var level = LevelsAt(age);
            if (level.LengthSquared() < 1e-9f)
                return;
            var change = (LevelsAt(age + Performance.SliceSeconds) - level) / slice.Length;
            var (turnSine, turnCosine) = Vector4.SinCos(turns * bend);
            var (cosine, sine) = (cosines, sines);
            foreach (ref var frame in slice)
            {
                (cosine, sine) = (cosine * turnCosine - sine * turnSine, sine * turnCosine + cosine * turnSine);
                frame += new Vector2(Vector4.Dot(sine, level += change));
            }
            (cosines, sines) = (cosine, sine);
        }

        // The floor keeps a dead wave out of the denormal numbers, which are very slow.
        private readonly Vector4 LevelsAt(float age) => levels * Vector4.Exp(Vector4.Max(-age * dampings, new(-14)));
    }
}
