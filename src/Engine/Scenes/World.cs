namespace Fractura.Engine.Scenes;

/// <summary>One running game. Worlds share nothing that changes, so the same seed and input give the same game.</summary>
public sealed class World
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<IRoster> rosters = [];

    public World(Content? content = null, Store? store = null, int seed = 1)
    {
        Content = content ?? new Content();
        Store = store ?? new Store();
        Dice = new Dice(seed);
        Decor = new Dice(~seed);
        Sequences = new Sequences(Clock);
        Scenes = new SceneStack(this);
        Physics = new PhysicsWorld(this);
        Mixer = new Mixer(this);
        Interface = new CanvasSystem(this);
    }

    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public Display Display { get; } = new();
    public Content Content { get; }
    public Store Store { get; }
    public SceneStack Scenes { get; }
    public PhysicsWorld Physics { get; }
    public Mixer Mixer { get; }
    public CanvasSystem Interface { get; }

    /// <summary>The random numbers that the rules draw.</summary>
    public Dice Dice { get; }

    /// <summary>Random numbers for decoration, apart so that the graphics quality never changes the game.</summary>
    public Dice Decor { get; }

    public bool HasQuit { get; private set; }

    internal Sequences Sequences { get; }

    public void Quit() => HasQuit = true;

    /// <summary>The world's one instance of a class, made when it is first asked for.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(static _ => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<World, T> make)
        where T : class
    {
        if (shared.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var made = make(this);
        shared.Add(typeof(T), made);
        if (made is IRoster roster)
            rosters.Add(roster);
        return made;
    }

    /// <summary>The live components of a <see cref="Listed{T}"/> kind.</summary>
    public Roster<T> All<T>()
        where T : class => Shared<Roster<T>>();

    /// <summary>Advances the game by one thirtieth of a second.</summary>
    public void Frame()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Interface.DispatchInput();
        Physics.DispatchTaps();
        RunFixedSteps();

        StartScripts();
        foreach (var script in All<Script>())
            script.RunFrame();
        Sequences.Advance();
        foreach (var animator in All<Animator>())
            animator.Advance();
        foreach (var script in All<Script>())
            script.RunLateFrame();
        foreach (var emitter in All<Emitter>())
            emitter.Advance();

        Scenes.ApplyChanges();
        // A new scene starts before it is first drawn, so the player never sees it unprepared.
        StartScripts();
        Mixer.Advance();
        Store.Flush();
        foreach (var roster in rosters)
            roster.CloseGaps();
    }

    private void RunFixedSteps()
    {
        while (Clock.NextStep())
        {
            StartScripts();
            foreach (var script in All<Script>())
                script.RunStep();
            foreach (var animator in All<Animator>())
                animator.Step();
            Physics.Step();
            Input.ShowsChanges = false;
        }
        Input.ShowsChanges = true;
    }

    private void StartScripts()
    {
        foreach (var script in All<Script>())
            script.StartOnce();
    }
}
