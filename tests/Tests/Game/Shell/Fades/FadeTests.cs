/*
 * Tests the fades of the mixer, music, sounds and footsteps against exact frame counts and
 * volumes. Most fades are lazy sequences in which taking one element advances one frame of 1/50
 * second, so the tests drive them by enumerating, without running the world. The footsteps are
 * stepped by hand instead. One speaker serves a whole test, so each fade starts from the state
 * that the one before left.
 */
using Fractura.Art.Sounds;
using Fractura.Game;
using Fractura.Game.Shell.Fades;
using Fractura.Tests.Engine.Audio;

namespace Fractura.Tests.Game.Shell.Fades;

public class FadeTests
{
    private readonly Booth booth = new(Catalogue.Content);
    private readonly Speaker speaker;

    public FadeTests() => speaker = booth.Add(new Speaker(Sfx.Flush));

    [Fact]
    public void The_master_fade_loses_a_decibel_a_frame_at_rate_50()
    {
        var mixer = booth.World.Mixer;
        // The level is read after each element is taken, so the list holds the volume frame by
        // frame. Rate 50 over 1/50 second is one decibel.
        var levels = FadeMixer.startFade(mixer, 50).Select(_ => mixer.volMaster);
        Assert.Equal(Enumerable.Range(1, 80).Select(frame => (float)-frame), levels);
    }

    [Fact]
    public void Fades_take_one_fixed_step_a_frame_and_only_a_fade_out_stops_the_speaker()
    {
        (IEnumerable<Wait> Fade, int Frames, float Volume, bool Playing)[] fades =
        [
            (FadeMusica.startFade(speaker, 0, 2, 0.5f), 100, 0.5f, true),
            (FadeMusica.startFade(speaker, 1, 0, 0.5f), 0, 0.5f, false),
            (JetSound.flushSound(speaker, on: true), 10, 1, true),
            (JetSound.flushSound(speaker, on: false), 10, 0, false),
            (FadeSound.StartFade(speaker, "Electricidad", "Efectos", 0.7f, 4, 0, 0.2f), 200, 0.2f, true),
            (FadeSound.StartFade(speaker, "", "", 1, 1.5f, 3, 0), 75, 0, true),
        ];
        // Count runs the fade to its end and has to come first in the tuple, as volume and playing
        // are read after it. The frames are the seconds times 50: 2 gives 100, 1.5 gives 75, and 0
        // gives none but still sets the volume.
        foreach (var (fade, frames, volume, playing) in fades)
            Assert.Equal((frames, volume, playing), (fade.Count(), speaker.Volume, speaker.IsPlaying));
        // The fifth fade set this clip and pitch, and the last one must leave them as they are.
        Assert.Equal((Catalogue.Content.Get<Clip>(Sfx.Electricidad), 0.7f), (speaker.Clip, speaker.Pitch));
    }

    [Fact]
    public void Footsteps_rise_to_full_volume_and_stop_once_they_have_faded()
    {
        var footsteps = new FootstepFade(speaker);
        speaker.Volume = 0;
        foreach (var (change, volume) in ((Action, float)[])[(footsteps.Begin, 1), (footsteps.End, 0)])
        {
            change();
            for (var step = 0; step < 13; step++)
                footsteps.Step();
            // Still playing even at volume 0: the step that finishes the fade does not stop the
            // speaker.
            Assert.Equal((volume, true), (speaker.Volume, speaker.IsPlaying));
        }
        // One step more finds the fade finished, stops the speaker and goes back to Idle.
        footsteps.Step();
        Assert.Equal((FadeState.Idle, false), (footsteps.SonidoFade, speaker.IsPlaying));
    }
}
