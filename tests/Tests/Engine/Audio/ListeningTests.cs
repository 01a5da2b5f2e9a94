using Fractura.Walkthrough.Sounds;

namespace Fractura.Tests.Engine.Audio;

public class ListeningTests
{
    private const int Frames = 30;
    private const int Samples = ListenVerb.PullFrames * Mixer.Channels;

    [Fact]
    public void A_pull_faster_than_real_time_hears_just_what_a_device_that_keeps_pace_does()
    {
        var (fast, _) = Hear(withEffect: true, paced: false);
        var (paced, _) = Hear(withEffect: true, paced: true);

        // Not silence from a recorder that had not caught up: the music is there from the first frames.
        Assert.True(fast[..(10 * Samples)].Max(Math.Abs) > 0.1);
        Assert.Equal(paced.Length, fast.Length);
        Assert.InRange(paced.Zip(fast, (a, b) => Math.Abs(a - b)).Max(), 0, 1e-6);
    }

    [Fact]
    public void The_music_alone_is_the_streamed_clip_without_the_effects_beside_it()
    {
        var (mix, music) = Hear(withEffect: true, paced: false);
        var (_, musicOnly) = Hear(withEffect: false, paced: false);
        Assert.Equal(musicOnly, music);
        Assert.True(music.Max(Math.Abs) > 0.1);
        Assert.True(mix.Zip(music, (a, b) => Math.Abs(a - b)).Max() > 0.1);
    }

    // A streamed piece of noise that takes a while to make, and a tone beside it. Paced, the device waits three times
    // as long as a frame lasts before each pull, so that the recorder keeps up even on a busy machine.
    private static (float[] Mix, float[] Music) Hear(bool withEffect, bool paced)
    {
        var booth = new Booth();
        var noise = new Random(3);
        var samples = Enumerable.Range(0, 3 * Mixer.SampleRate).Select(_ => 0.4f * noise.NextSingle() - 0.2f).ToArray();
        var piece = new Clip(3, Mixer.SampleRate, 1, () => Slowly(samples)) { IsStreamed = true };
        booth.Add(new Speaker { Clip = piece, Autoplay = true });
        if (withEffect)
            booth.Add(new Speaker { Clip = Booth.Tone(1), Autoplay = true });

        var (mix, music) = (new float[Frames * Samples], new float[Frames * Samples]);
        for (var frame = 0; frame < Frames; frame++)
        {
            var mixed = mix.AsSpan(frame * Samples, Samples);
            var alone = music.AsSpan(frame * Samples, Samples);
            if (paced)
            {
                booth.World.Frame();
                Thread.Sleep(TimeSpan.FromSeconds(3.0 / 30));
                booth.World.Mixer.Fill(mixed, alone);
            }
            else
            {
                ListenVerb.Pull(booth.World, mixed, alone);
            }
        }
        return (mix, music);
    }

    private static IEnumerable<ReadOnlyMemory<float>> Slowly(float[] samples)
    {
        for (var start = 0; start < samples.Length; start += Mixer.SampleRate / 10)
        {
            Thread.Sleep(2);
            yield return samples.AsMemory(start, Math.Min(Mixer.SampleRate / 10, samples.Length - start));
        }
    }
}
