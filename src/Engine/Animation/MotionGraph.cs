namespace Fractura.Engine.Animation;

/// <summary>Leads to the state <paramref name="To"/> when all its conditions hold.</summary>
public sealed record Transition(string To)
{
    /// <summary>The states it leads from; any state when empty.</summary>
    public string[] From { get; init; } = [];

    /// <summary>A flag that must be on.</summary>
    public string? If { get; init; }

    /// <summary>A flag that must be off.</summary>
    public string? Unless { get; init; }

    /// <summary>Waits until the current state has played through once.</summary>
    public bool AtEnd { get; init; }
}

/// <summary>
/// An animator's states and transitions; immutable. It starts in the first state. Transitions are listed by
/// priority: the first that holds decides, and one that leads to the current state keeps it.
/// </summary>
public sealed class MotionGraph
{
    private readonly Dictionary<string, MotionState> byName;
    private readonly Dictionary<Motion, int[]> jointsOfTracks = [];

    public MotionGraph(MotionState[] states, Transition[] transitions)
    {
        States = states;
        Transitions = transitions;
        byName = states.ToDictionary(state => state.Name);
        Flags = transitions.SelectMany(each => new[] { each.If, each.Unless }).OfType<string>().ToHashSet();
        foreach (string name in transitions.SelectMany(each => each.From.Append(each.To)))
            State(name);

        var motions = states.SelectMany(state => state.Motions).Distinct().ToArray();
        Tracks = motions.SelectMany(motion => motion.Tracks).ToLookup(track => track.Joint);
        Joints = [.. Tracks.Select(group => group.Key)];
        foreach (var motion in motions)
            jointsOfTracks[motion] = [.. motion.Tracks.Select(track => Array.IndexOf(Joints, track.Joint))];
    }

    public IReadOnlyList<MotionState> States { get; }
    public IReadOnlySet<string> Flags { get; }
    internal Transition[] Transitions { get; }
    internal string[] Joints { get; }
    internal ILookup<string, Track> Tracks { get; }

    public MotionState State(string name) =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");

    internal MotionState Next(MotionState current, HashSet<string> raised, bool ended)
    {
        foreach (var transition in Transitions)
        {
            if (
                (transition.If is null || raised.Contains(transition.If))
                && (transition.Unless is null || !raised.Contains(transition.Unless))
                && (ended || !transition.AtEnd)
                && (transition.From.Length == 0 || Array.IndexOf(transition.From, current.Name) >= 0)
            )
                return byName[transition.To];
        }
        return current;
    }

    /// <summary>Writes a motion's channels over <paramref name="poses"/>, which follow <see cref="Joints"/>.</summary>
    internal void Sample(Motion motion, float time, JointPose[] poses)
    {
        int[] joints = jointsOfTracks[motion];
        for (int i = 0; i < joints.Length; i++)
            motion.Tracks[i].Sample(time, ref poses[joints[i]]);
    }
}
