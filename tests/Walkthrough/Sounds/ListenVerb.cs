using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Verbs;

namespace Fractura.Walkthrough.Sounds;

/// <summary>
/// Plays the routes and records what the speakers are sent, as a sound card pulls it once a frame, with the music
/// alone beside it; then measures both. The screens before the stages are recorded one scene at a time.
/// </summary>
public sealed class ListenVerb
{
    /// <summary>What a card playing at the mixer's rate takes in one frame of the game.</summary>
    public const int PullFrames = Mixer.SampleRate / 30;

    private const float CreditsSeconds = 30;

    // A sample of music below this is taken for silence.
    private const float MusicHeard = 1e-3f;

    private static readonly TimeSpan RecorderPatience = TimeSpan.FromSeconds(30);

    private readonly string folder;
    private readonly World world;
    private readonly float[] mix = new float[PullFrames * Mixer.Channels];
    private readonly float[] music = new float[PullFrames * Mixer.Channels];
    private (string Name, WaveWriter Mix, WaveWriter Music)? recording;
    private string? scene;

    // Frames in which no music reached the speakers, and in which two pieces played at once.
    private int silentFrames;
    private int fightingFrames;

    private ListenVerb(string folder, World world)
    {
        (this.folder, this.world) = (folder, world);
        world.Mixer.Fill([]);
    }

    public static int Run(string folder, Options options)
    {
        Directory.CreateDirectory(folder);
        var outing = new Outing(options);
        var listen = new ListenVerb(folder, outing.Player.World);
        outing.Player.Tick = () => listen.Tick(outing.Stage);
        Console.WriteLine(
            "recording\tseconds\tintegrated_lufs\ttrue_peak_dbtp\tloudest_short_term_lufs\tmusic_lufs"
                + "\tmusic_silent_s\ttwo_pieces_s"
        );
        outing.Play(() =>
        {
            // The route only glances at the credits, which a player sits through.
            if (outing.Player.World.Scenes.IsLoaded(SceneNames.Credits))
                outing.Player.Wait(CreditsSeconds);
            listen.Close();
        });
        return 0;
    }

    /// <summary>One frame of the game, then one pull of the card.</summary>
    public static void Pull(World world, Span<float> mix, Span<float> music)
    {
        world.Frame();
        if (!world.Mixer.AwaitRecordings(RecorderPatience))
            throw new RouteException($"the sounds were not made in {RecorderPatience.TotalSeconds} s");
        world.Mixer.Fill(mix, music);
    }

    private void Tick(int stage)
    {
        Pull(world, mix, music);
        var name =
            stage > 0 ? $"{stage:00}"
            : world.Scenes.Count > 0 ? $"00-{world.Scenes.Loaded[0].Name}"
            : "00";
        if (stage == 0 && name != scene)
            Close();
        scene = name;
        recording ??= Open(name);
        recording.Value.Mix.Write(mix);
        recording.Value.Music.Write(music);
        if (music.AsSpan().IndexOfAnyExceptInRange(-MusicHeard, MusicHeard) < 0)
            silentFrames++;
        var pieces = world
            .All<Speaker>()
            .ToList()
            .Where(speaker => speaker is { IsPlaying: true, Volume: > 0, Clip.IsStreamed: true })
            .Select(speaker => speaker.Clip!.Length)
            .Distinct();
        if (pieces.Count() > 1)
            fightingFrames++;
    }

    private (string, WaveWriter, WaveWriter) Open(string name)
    {
        for (var visit = 2; File.Exists(Path(name)); visit++)
            name = $"{name.Split('~')[0]}~{visit}";
        return (name, new WaveWriter(Path(name)), new WaveWriter(Path(name + "-music")));
    }

    private string Path(string name) => System.IO.Path.Combine(folder, name + ".wav");

    private void Close()
    {
        if (recording is not var (name, mixed, alone))
            return;
        recording = null;
        var seconds = mixed.Seconds;
        mixed.Dispose();
        alone.Dispose();
        var (all, musicAlone) = (Loudness.Of(Path(name)), Loudness.Of(Path(name + "-music")));
        Console.WriteLine(
            $"{name}\t{seconds:0.0}\t{all.Integrated:0.0}\t{all.TruePeak:0.0}\t{all.LoudestMoment:0.0}\t{musicAlone.Integrated:0.0}"
                + $"\t{silentFrames * Clock.FrameTime:0.0}\t{fightingFrames * Clock.FrameTime:0.0}"
        );
        (silentFrames, fightingFrames) = (0, 0);
    }
}
