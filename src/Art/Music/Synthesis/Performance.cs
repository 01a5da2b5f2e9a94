/*
 * Renders a score to interleaved stereo samples, one block each time the caller asks for more. For
 * each slice of 64 frames, Play has SoundNotes start the notes that are due and add the sounding
 * ones into the shared buses, then MixDown turns those buses into output through echo and reverb;
 * the limiter runs over the finished block. The queue, echoes, reverb and offset carry over from
 * slice to slice, so slices must be made in order, and one instance gives out its notes only once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fractura.Art.Music.Notation;
using Fractura.Art.Sounds.Synthesis;

namespace Fractura.Art.Music.Synthesis;

/// <summary>Plays a score from start to end in short blocks, so that it can be heard long before it is all made.</summary>
internal sealed class Performance(Score score)
{
    public const int Rate = 32000;
    public const float SliceSeconds = (float)SliceFrames / Rate;

    // Envelopes and filters move once a slice.
    private const int SliceFrames = 64;
    private const int BlockFrames = 64 * SliceFrames;
    private const float FadeOutSeconds = 2.5f;
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.5f;
    private const float OffsetDrain = MathF.Tau * 22 / Rate;

    // A raised piece may reach it on its loudest notes; gently held there, the piece stays loud elsewhere.
    private static readonly float Ceiling = Mixer.Gain(-1.5f);

    /// <summary>
    /// SoundNotes looks only at the front of the queue, so a note out of order would hold back
    /// those behind it.
    /// </summary>
    private readonly Queue<Note> upcoming = new(score.Notes.OrderBy(note => note.Start));
    private readonly List<(Note Note, int FirstSlice, Oscillation Write)> sounding = [];
    private readonly Reverb hall = new(Rate, decay: 4.2f, size: 1);
    private readonly DelayLine leftEcho = new((int)(EchoBeats * score.BeatSeconds * Rate));
    private readonly DelayLine rightEcho = new((int)(EchoBeats * score.BeatSeconds * Rate));
    private readonly Vector2[] voice = new Vector2[SliceFrames];
    private readonly Limiter limiter = new(Ceiling, Rate, recoverySeconds: 0.6f);

    // Left, right, what goes to the echo and what goes to the hall.
    private readonly Vector4[] buses = new Vector4[SliceFrames];
    private float dulledEcho;
    private Vector2 offset;

    public IEnumerable<ReadOnlyMemory<float>> Play()
    {
        // One array serves for all blocks: what is yielded is overwritten when the caller asks for
        // the next, so it must be used or copied before that.
        var block = new float[2 * BlockFrames];
        var frames = (int)MathF.Round(score.Seconds * Rate);
        for (var first = 0; first < frames; first += BlockFrames)
        {
            for (var frame = 0; frame < BlockFrames; frame += SliceFrames)
            {
                var slice = (first + frame) / SliceFrames;
                SoundNotes(slice);
                MixDown(block.AsSpan(2 * frame), slice * SliceSeconds);
            }
            // The last block is made whole but cut to the piece: of 5000 frames, the second block
            // keeps 904, or 1808 floats.
            var length = 2 * Math.Min(BlockFrames, frames - first);
            limiter.Apply(MemoryMarshal.Cast<float, Vector2>(block.AsSpan(0, length)));
            yield return block.AsMemory(0, length);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SoundNotes(int slice)
    {
        while (upcoming.TryPeek(out var next) && next.Start <= slice * SliceSeconds)
            sounding.Add((upcoming.Dequeue(), slice, next.Instrument.Begin(next)));

        Array.Clear(buses);
        // Backwards, so that RemoveAt shifts only notes already dealt with.
        for (var index = sounding.Count - 1; index >= 0; index--)
        {
            var (note, firstSlice, write) = sounding[index];
            var (instrument, age) = (note.Instrument, (slice - firstSlice) * SliceSeconds);
            var level = instrument.Envelope(age, note.Seconds);
            // Stepping evenly to the next slice's level avoids a jump where slices meet.
            var change = (instrument.Envelope(age + SliceSeconds, note.Seconds) - level) / SliceFrames;
            var routing = note.Level * new Vector4(1 - note.Pan, 1 + note.Pan, instrument.Echo, instrument.Hall);
            write(voice, age);
            for (var frame = 0; frame < SliceFrames; frame++, level += change)
            {
                var middle = (voice[frame].X + voice[frame].Y) / 2;
                buses[frame] += new Vector4(voice[frame], middle, middle) * routing * level;
            }
            // The envelope is also zero at the very start, so a note may go only once its attack
            // is over.
            if (age > instrument.Attack && level < 1e-5f)
                sounding.RemoveAt(index);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixDown(Span<float> output, float time)
    {
        var gain = Mixer.Gain(score.Decibels) * Maths.Clamp01((score.Seconds - time) / FadeOutSeconds);
        for (var frame = 0; frame < SliceFrames; frame++)
        {
            // The echo crosses from left to right and back, a little duller each time round.
            var (bus, echo) = (buses[frame], new Vector2(leftEcho.Oldest, rightEcho.Oldest));
            // Left takes half of the right echo and right takes 0.7 of the left, so a full round
            // keeps at most 0.35 and the echo dies away.
            dulledEcho += 0.45f * (bus.Z + EchoFeedback * echo.Y - dulledEcho) + 1e-15f;
            leftEcho.Push(dulledEcho);
            rightEcho.Push(0.7f * echo.X);

            var mix = new Vector2(bus.X, bus.Y) + echo + hall.Answer(bus.W + 0.3f * (echo.X + echo.Y));
            // Follows the slow drift of the mix, so that subtracting it keeps the wave centred on
            // zero.
            offset += (mix - offset) * OffsetDrain;
            mix = (mix - offset) * gain;
            (output[2 * frame], output[2 * frame + 1]) = (mix.X, mix.Y);
        }
    }
}
