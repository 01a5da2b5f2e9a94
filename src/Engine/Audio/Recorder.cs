namespace Fractura.Engine.Audio;

/// <summary>Makes recordings on a background thread, and keeps only those in use and a few recent ones.</summary>
internal sealed class Recorder
{
    private const int SpareBytes = 4 << 20;

    // How often a stream that is playing is looked at once it is well ahead.
    private static readonly TimeSpan StreamCheck = TimeSpan.FromMilliseconds(20);

    private readonly Lock gate = new();

    // The most recently wanted comes last.
    private readonly List<Recording> recordings = [];

    // The streams that a playback has taken; each plays for that one alone.
    private readonly List<StreamedRecording> streams = [];
    private int wantedThisFrame;
    private bool working;

    /// <summary>The clip's recording, begun if need be. Asking every frame keeps it alive.</summary>
    public Recording Want(Clip clip)
    {
        lock (gate)
        {
            var index = recordings.Count - 1;
            while (index >= 0 && recordings[index].Clip != clip)
                index--;
            var recording =
                index >= 0 ? recordings[index]
                : clip.IsStreamed ? new StreamedRecording(clip)
                : new WholeRecording(clip);
            if (index < recordings.Count - wantedThisFrame || index < 0)
                wantedThisFrame++;
            if (index >= 0)
                recordings.RemoveAt(index);
            recordings.Add(recording);
            StartWork(recording);
            return recording;
        }
    }

    /// <summary>Hands a stream over to the playback that begins with it; the clip's next playback gets another.</summary>
    public void Claim(Playback playback)
    {
        if (playback.Recording is not StreamedRecording stream)
            return;
        lock (gate)
        {
            var index = recordings.LastIndexOf(stream);
            if (index < 0)
                return;
            recordings.RemoveAt(index);
            if (index >= recordings.Count - wantedThisFrame + 1)
                wantedThisFrame--;
            streams.Add(stream);
            stream.Follow(playback.Frame);
            StartWork(stream);
        }
    }

    /// <summary>Ends a frame: of the recordings nobody asked for, keeps the newest that fit the spare room.</summary>
    public void Tidy()
    {
        lock (gate)
        {
            var room = SpareBytes;
            for (var index = recordings.Count - wantedThisFrame - 1; index >= 0; index--)
            {
                if (recordings[index].Bytes <= room)
                    room -= recordings[index].Bytes;
                else
                    recordings.RemoveAt(index);
            }
            wantedThisFrame = 0;
        }
    }

    /// <summary>Waits until every short clip wanted is made whole, and every stream is well ahead of its play.</summary>
    public bool AwaitCaughtUp(TimeSpan limit) =>
        SpinWait.SpinUntil(
            () =>
            {
                lock (gate)
                    return recordings.TrueForAll(static recording => recording.IsWellAhead)
                        && streams.TrueForAll(static stream => stream.IsWellAhead);
            },
            limit
        );

    private void StartWork(Recording recording)
    {
        if (working || recording.IsComplete)
            return;
        working = true;
        new Thread(Work) { IsBackground = true, Name = "Sound recorder" }.Start();
    }

    // Lives on while anything is left to make or a stream plays, which needs more as it goes.
    private void Work()
    {
        while (true)
        {
            Recording? urgent;
            lock (gate)
            {
                streams.RemoveAll(static stream => stream.IsAbandoned);
                urgent = MostUrgent();
                working = urgent is not null || streams.Count > 0;
                if (!working)
                    return;
            }
            if (urgent is null)
                Thread.Sleep(StreamCheck);
            else
                urgent.Extend();
        }
    }

    // The least ahead goes first, so that a click never waits for the whole of a piece of music.
    private Recording? MostUrgent()
    {
        Recording? urgent = null;
        foreach (var recording in recordings)
            urgent = MoreUrgent(recording, urgent);
        foreach (var stream in streams)
            urgent = MoreUrgent(stream, urgent);
        return urgent;
    }

    private static Recording? MoreUrgent(Recording recording, Recording? urgent) =>
        !recording.IsComplete && (urgent is null || recording.Ahead <= urgent.Ahead) ? recording : urgent;
}
