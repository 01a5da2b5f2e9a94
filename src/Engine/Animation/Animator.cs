namespace Fractura.Engine.Animation;

/// <summary>Poses the nodes under it by a <see cref="MotionGraph"/>. Scripts steer it with flags.</summary>
public sealed class Animator(MotionGraph graph) : Listed<Animator>
{
    /// <summary>Anything faster is a jump to another place, not a stride.</summary>
    private const float FastestPace = 20;

    private readonly HashSet<string> raised = new(graph.Flags.Count);
    private readonly List<(string Cue, Action<int> Handle)> listeners = [];
    private MotionState current = graph.States[0];
    private Puppet? puppet;
    private float time;
    private float fade = 1;
    private float groundPace;
    private Vector3? lastPlace;
    private bool ended;
    private bool hasPlayed;
    private int entries;

    /// <summary>The current state's name. It changes as the blend into a state begins.</summary>
    public string State => current.Name;

    /// <summary>The rate of playback. It scales root motion too.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether travelling states carry its node forward. Leave it off if a script moves the model.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Root motion's speed in units a second, in place of each travelling state's own.</summary>
    public float? RootSpeed { get; set; }

    /// <summary>The floor that strides are measured against, where it moves sideways or turns.</summary>
    public Node? Ground { get; set; }

    public Gaze? Gaze { get; init; }

    private float Weight => Maths.Smooth(0, 1, fade);

    /// <summary>Sets a flag. The state follows after the scripts' current step or frame.</summary>
    public void Set(string flag, bool on)
    {
        if (on)
            raised.Add(Known(flag));
        else
            raised.Remove(Known(flag));
    }

    public bool Get(string flag) => raised.Contains(Known(flag));

    /// <summary>Enters a state now, at a fraction of its length. It lasts only as long as the flags allow.</summary>
    public void Play(string state, float from = 0) => Enter(graph.State(state), from);

    /// <summary>Calls <paramref name="handle"/> with the cue's value whenever that cue is raised.</summary>
    public void On(string cue, Action<int> handle)
    {
        if (!graph.States.Any(state => state.Cues.Any(each => each.Name == cue)))
            throw new ArgumentException($"There is no animation cue \"{cue}\".");
        listeners.Add((cue, handle));
    }

    public void On(string cue, Action handle) => On(cue, _ => handle());

    protected override void Woke()
    {
        lastPlace = null;
        puppet ??= new Puppet(graph, Node);
        Pose();
    }

    /// <summary>Root motion runs with the fixed steps, so that scripts and the physics see an even advance.</summary>
    internal void Step()
    {
        FollowFlags(betweenPasses: false);
        if (RootMotion && current.Travel != 0)
        {
            float travel = RootSpeed is { } speed ? MathF.CopySign(speed, current.Travel) : current.Travel;
            Node.Position += Node.Forward * (travel * Speed * Weight * Clock.StepTime);
        }
        MeasurePace();
    }

    internal void Advance()
    {
        FollowFlags(betweenPasses: false);
        hasPlayed = true;
        fade = current.BlendSeconds > 0 ? Math.Min(1, fade + Clock.FrameTime / current.BlendSeconds) : 1;

        // Past its longest stride, a gait keeps up by stepping faster.
        float longest = current.Motions[^1].Pace;
        PlayOn(Clock.FrameTime * Math.Max(Speed, longest > 0 ? groundPace / longest : 0));
        Pose();
    }

    private void Pose()
    {
        puppet?.Pose(current, time, Speed > 0 ? groundPace / Speed : 0, Weight);
        Gaze?.Apply(Node.Rotation);
    }

    private void PlayOn(float seconds)
    {
        int entry = entries;
        while (seconds > 0 && time < current.Seconds)
        {
            float from = time;
            float left = current.Seconds - from;
            time = seconds < left ? from + seconds : current.Seconds;
            seconds -= left;
            Raise(current.Cues, from, time);
            if (entry != entries || time < current.Seconds)
                return;
            ended = true;
            FollowFlags(betweenPasses: true);
            if (entry != entries || !current.Loops)
                return;
            time = 0;
        }
    }

    private void Raise(Cue[] cues, float after, float until)
    {
        foreach (var cue in cues)
        {
            if (cue.Time > until || (cue.Time <= after && after > 0))
                continue;
            for (int i = 0; i < listeners.Count; i++)
                if (listeners[i].Cue == cue.Name)
                    listeners[i].Handle(cue.Value);
        }
    }

    private void FollowFlags(bool betweenPasses)
    {
        if (current.Uninterrupted && !betweenPasses && time < current.Seconds)
            return;
        var next = graph.Next(current, raised, ended);
        if (next != current)
            Enter(next, 0);
    }

    private void Enter(MotionState state, float from)
    {
        puppet?.BeginFade();
        (current, time, ended) = (state, Maths.Clamp01(from) * state.Seconds, from >= 1);
        fade = hasPlayed && state.BlendSeconds > 0 ? 0 : 1;
        entries++;
        foreach (string flag in state.Clears)
            raised.Remove(flag);
    }

    private void MeasurePace()
    {
        var place = Ground?.ToLocal(Node.Position) ?? Node.Position;
        var before = Ground?.ToWorld(lastPlace ?? place) ?? lastPlace ?? place;
        lastPlace = place;
        var moved = Quaternion.Conjugate(Node.Rotation) * (Node.Position - before);
        float pace = moved.Flat.Length() / (Clock.StepTime * Node.Scale.Z);
        if (pace < FastestPace)
            groundPace = Maths.Lerp(groundPace, pace, 0.35f);
    }

    private string Known(string flag) =>
        graph.Flags.Contains(flag) ? flag : throw new ArgumentException($"There is no animation flag \"{flag}\".");
}
