/*
 * Checks when a Speaker counts as playing, measured in frames of a thirtieth of a second.
 * FramesUntilSilent does the counting, and the caller chooses whether a frame also draws samples
 * from the mixer.
 */
namespace Fractura.Tests.Engine.Audio;

public class SpeakerTests
{
    private readonly Booth booth = new();

    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(2, false, 15)]
    [InlineData(-0.5f, false, 60)]
    [InlineData(0, false, null)]
    [InlineData(-3, true, null)]
    public void A_clip_ends_on_the_same_frame_with_or_without_a_device(float pitch, bool loop, int? frames)
    {
        // One second lasts 30 frames divided by the size of the pitch, so -0.5 gives 60. Pitch 0
        // and loops do not end.
        foreach (var advance in (Action[])[booth.World.Frame, () => booth.Hear(1)])
        {
            var speaker = booth.Add(
                new Speaker
                {
                    Clip = Booth.Tone(1),
                    Pitch = pitch,
                    Loop = loop,
                }
            );
            speaker.Play();
            Assert.Equal(frames, FramesUntilSilent(speaker, advance));
        }
    }

    [Fact]
    public void Seeking_and_a_scheduled_end_shorten_only_the_current_run()
    {
        var speaker = booth.Add(new Speaker { Clip = Booth.Tone(1) });
        int? FramesPlayed(Action shorten)
        {
            speaker.Play();
            shorten();
            return FramesUntilSilent(speaker, booth.World.Frame);
        }
        Assert.Equal(15, FramesPlayed(() => speaker.Time = 0.5f));
        Assert.Equal(6, FramesPlayed(() => speaker.StopAfter(0.2f)));
        // The same speaker runs its full length again, so neither the seek nor the scheduled end
        // carried over.
        Assert.Equal(30, FramesPlayed(() => { }));
    }

    [Fact]
    public void A_disabled_speaker_stays_silent_but_one_not_yet_shown_remembers_to_play()
    {
        var speaker = new Speaker { Clip = Booth.Tone(1) };
        speaker.Play();
        booth.Add(speaker);
        Assert.True(speaker.IsPlaying);

        speaker.Enabled = false;
        // Playing while disabled is dropped, not kept for later.
        speaker.Play();
        speaker.Enabled = true;
        Assert.False(speaker.IsPlaying);
    }

    /// <summary>
    /// Looks before it advances, so a silent speaker gives 0. Null means still playing after 100
    /// frames, well beyond the longest expected run of 60.
    /// </summary>
    private static int? FramesUntilSilent(Speaker speaker, Action advance)
    {
        for (var frames = 0; frames < 100; frames++, advance())
            if (!speaker.IsPlaying)
                return frames;
        return null;
    }
}
