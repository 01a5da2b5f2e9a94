namespace Fractura.Engine.Audio;

/// <summary>Makes recordings on a background thread, and keeps only those in use and a few recent ones.</summary>
internal sealed class Recorder
{
    private const int SpareBytes = 4 << 20;

    private readonly Lock gate = new();

    // The most recently wanted comes last.
    private readonly List<Recording> recordings = [];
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
            var recording = index < 0 ? new Recording(clip) : recordings[index];
            if (index < recordings.Count - wantedThisFrame || index < 0)
                wantedThisFrame++;
            if (index >= 0)
                recordings.RemoveAt(index);
            recordings.Add(recording);

            if (!working && !recording.IsComplete)
            {
                working = true;
                new Thread(Work) { IsBackground = true, Name = "Sound recorder" }.Start();
            }
            return recording;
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

    private void Work()
    {
        while (MostUrgent() is { } recording)
            recording.Extend();
    }

    // The shortest goes first, so that a click never waits for the whole of a piece of music.
    private Recording? MostUrgent()
    {
        lock (gate)
        {
            Recording? urgent = null;
            foreach (var recording in recordings)
            {
                if (!recording.IsComplete && (urgent is null || recording.ReadyFrames <= urgent.ReadyFrames))
                    urgent = recording;
            }
            working = urgent is not null;
            return urgent;
        }
    }
}
