/*
 * Listens to the mixer's output through a Booth, sample by sample. Several tests play a sound
 * together with its negative, so that silence proves the two are aligned to the sample. Speakers
 * are first given time to be made, with AwaitSound or a run of frames, since clips become ready in
 * the background.
 */
namespace Fractura.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Booth booth = new();

    [Fact]
    public void Nothing_the_game_does_to_a_speaker_clicks()
    {
        var speaker = booth.Add(Droning());
        booth.AwaitSound();
        Action[] changes =
        [
            () => speaker.Volume = 0,
            () => speaker.Volume = 1,
            () => speaker.Pitch = -1,
            () => speaker.Pitch = 0,
            () => speaker.Pitch = 1,
            () => speaker.Time = 0.123f,
            speaker.Play,
            () => booth.World.Mixer.volMaster = Mixer.Silence,
            () => booth.World.Mixer.volMaster = 0,
            () => speaker.Loop = false,
            speaker.Play,
            speaker.Node.Destroy,
        ];
        var heard = booth.Hear(1).ToList();
        foreach (var change in changes)
        {
            change();
            // The recording runs on without a gap across each change, so a jump at the very moment
            // of the change is caught. Ten frames let one change settle before the next.
            heard.AddRange(booth.Hear(10));
        }

        // The tone itself moves by up to 0.007 from one sample to the next; cutting it off would jump by 0.5.
        Assert.InRange(heard.Zip(heard.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max(), 0.005, 0.025);
        Assert.All(booth.Hear(1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void An_overloaded_mix_is_turned_down_rather_than_clipped()
    {
        var clip = Booth.Tone(1, level: 0.9f);
        for (var count = 0; count < 5; count++)
            booth.Add(
                new Speaker
                {
                    Clip = clip,
                    Loop = true,
                    Autoplay = true,
                }
            );
        booth.AwaitSound();
        // Five tones of 0.9 in step would add up to 4.5. The peak has to stay under 0.84 without
        // being turned down much below it.
        Assert.InRange(booth.Hear(20).Max(Math.Abs), 0.72, 0.84);
    }

    [Fact]
    public void Stems_started_together_stay_together_however_long_each_takes_to_make()
    {
        var inverse = Booth.Tone(1, level: -0.5f);
        using var slowly = new ManualResetEventSlim();
        // This clip yields no samples until the event is set, which holds it back for as long as
        // the test wants.
        var late = new Clip(1, Mixer.SampleRate, 1, () => slowly.Wait(30_000) ? inverse.Blocks() : []);
        // The other two cancel out once they play, so AwaitSound needs this third speaker to have
        // something to hear.
        var witness = Droning();
        booth.Add(
            new Speaker
            {
                Clip = late,
                Loop = true,
                Autoplay = true,
            }
        );
        booth.Add(Droning());
        booth.Add(witness);
        // The two finished clips must wait for the late one, or they would be heard here.
        Assert.All(booth.Hear(7), sample => Assert.Equal(0, sample));

        slowly.Set();
        booth.AwaitSound();
        witness.Stop();
        // Lets the witness fade out before the remaining pair is measured.
        booth.Hear(10);
        Assert.InRange(booth.Hear(5).Max(Math.Abs), 0, 1e-3);
    }

    [Fact]
    public void A_streamed_loop_plays_exactly_what_the_whole_one_does_lap_after_lap_and_after_a_restart()
    {
        // Longer than a stream keeps, and no tone, so that a frame out of place anywhere is heard.
        var noise = new Random(7);
        var samples = Enumerable.Range(0, 4 * Mixer.SampleRate).Select(_ => noise.NextSingle() - 0.5f).ToArray();
        Clip Recorded(float sign, bool streamed) =>
            new(4, Mixer.SampleRate, 1, () => [samples.Select(sample => sign * sample).ToArray()])
            {
                IsStreamed = streamed,
            };
        // One is streamed and the other is whole and negated, so any frame where they differ
        // leaves a sound.
        Speaker[] pair =
        [
            booth.Add(new Speaker { Clip = Recorded(1, streamed: true), Loop = true }),
            booth.Add(new Speaker { Clip = Recorded(-1, streamed: false), Loop = true }),
        ];
        booth.Hear(30);
        Array.ForEach(pair, speaker => speaker.Play());

        // A stream is made a little ahead of the device, which here takes its samples four times as fast as a card.
        var heard = new List<float>();
        // 330 frames are 11 seconds. The four-second clip wraps at frames 120 and 240 and is
        // restarted in its third lap, at 280.
        for (var frame = 0; frame < 330; frame++)
        {
            if (frame == 280)
                Array.ForEach(pair, speaker => speaker.Play());
            heard.AddRange(booth.Hear(1));
            Thread.Sleep(8);
        }
        Assert.InRange(heard.Max(Math.Abs), 0, 1e-4);

        pair[1].Stop();
        // With its opposite stopped the stream must be audible, which shows that the silence above
        // was cancellation and not two mute speakers.
        Assert.Contains(booth.Hear(10), sample => Math.Abs(sample) > 0.1f);
    }

    [Fact]
    public void A_speaker_with_a_range_is_heard_from_its_side_and_not_from_afar()
    {
        booth.Add(new Node("Ears") { new Listener() });
        var speaker = booth.Add(Droning(), at: new(3, 0, 0));
        speaker.Range = 10;
        booth.AwaitSound();
        // Index 1 is the right channel, the side on which the speaker stands.
        var loudest = booth.Hear(5).Chunk(Mixer.Channels).MaxBy(frame => frame[1])!;
        Assert.True(loudest[1] > 2 * loudest[0]);

        speaker.Node.Position = new(11, 0, 0);
        booth.Hear(10);
        Assert.Equal(0, booth.Hear(1).Max(Math.Abs));
    }

    /// <summary>
    /// A quarter of a second holds 25 whole periods of the 100 Hz tone, so the loop joins without a
    /// jump.
    /// </summary>
    private static Speaker Droning() =>
        new()
        {
            Clip = Booth.Tone(0.25f),
            Loop = true,
            Autoplay = true,
        };
}
