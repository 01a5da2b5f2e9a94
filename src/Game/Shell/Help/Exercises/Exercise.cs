namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>One step of the training: an instruction, its controls and a set, built when it is first opened.</summary>
public abstract class Exercise : Script
{
    private const float CelebrationLength = 5;

    private Action finished = null!;
    private Node? set;

    /// <summary>Shown and heard as soon as the step is done, before the next one comes.</summary>
    private Node done = null!;

    /// <summary>The player has done what was asked, and the next step is on its way.</summary>
    public bool IsSolved { get; private set; }

    protected Speaker click { get; private set; } = null!;

    protected abstract string Instruction { get; }

    public void Mount(Node parent, Speaker clicks, Action whenFinished)
    {
        (click, finished) = (clicks, whenFinished);
        parent.AddGroup(GetType().Name, shown: false).Add(this);
    }

    public void Open()
    {
        if (set is null)
        {
            set = Node.Scene!.Add(new Node("Elementos", shown: false));
            Build(set);
            Node.AddCaption("Instruction", Anchor.Bottom.At(0, 56, 720, 76), () => Instruction);
            var texts = World.Textos;
            var sign = Node.AddCaption(
                "Hecho",
                Anchor.Bottom.At(0, 150, 300, 60),
                () => texts.Pick("¡HECHO!", "DONE!"),
                26,
                shown: false
            );
            sign.Node.Get<Image>().Color = sign.Label.Color = Palette.Success;
            done = sign.Node;
        }
        done.Shown = false;
        IsSolved = false;
        Node.Shown = set.Shown = true;
        Reset();
    }

    /// <summary>Hides it, which also ends its timed sequences.</summary>
    public void Close()
    {
        Node.Shown = false;
        set?.Shown = false;
    }

    /// <summary>Adds the controls to the exercise's own node, and the scenery to a node of the scene.</summary>
    protected abstract void Build(Node elements);

    /// <summary>Puts everything where the exercise begins.</summary>
    protected abstract void Reset();

    /// <summary>Says that the step is done, leaves the success to be seen for a while, and goes on.</summary>
    protected void Solve(float seconds = CelebrationLength)
    {
        IsSolved = done.Shown = true;
        click.Play(Sfx.Bien);
        After(seconds, Finish);
    }

    protected void Finish()
    {
        click.Stop();
        finished();
    }

    /// <summary>One step of the flashing and beeping that tell of success. Returns the brightness.</summary>
    protected float Pulse()
    {
        var brightness = Maths.PingPong(Now * 5, 1);
        if (brightness > 0.95f)
            click.Play(Sfx.Pulso1);
        return brightness;
    }
}
