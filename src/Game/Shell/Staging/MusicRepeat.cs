namespace Fractura.Game.Shell.Staging;

/// <summary>Plays a stage's music again after a random silence, each time that it has run out. It goes on "Codigo".</summary>
/// <param name="shortest">The least silence, in whole seconds.</param>
/// <param name="longest">The most.</param>
public sealed class MusicRepeat(Speaker musica, int shortest, int longest) : Script
{
    /// <summary>The silence drawn for this round, and how much of it has passed.</summary>
    private int randommus;
    private float MusCont;

    /// <summary>How many more times the piece follows itself at once.</summary>
    private int randomrep;

    /// <summary>The range that the pitch of each repeat is drawn from.</summary>
    public (float Low, float High) Pitches { get; init; } = (1, 1);

    /// <summary>Each round begins with up to this many repeats that have no silence before them.</summary>
    public int MostEncores { get; init; }

    /// <summary>Whether the music may still repeat.</summary>
    public bool MusApaga { get; set; } = true;

    protected override void Start() => DrawRound();

    protected override void Step()
    {
        if (!MusApaga || musica.IsPlaying || musica.Clip is null)
            return;
        if (randomrep > 0)
        {
            randomrep--;
            musica.Play();
        }
        else if ((MusCont += Dt) > randommus)
        {
            musica.Pitch = World.Dice.Between(Pitches.Low, Pitches.High);
            musica.Play();
            DrawRound();
        }
    }

    private void DrawRound() =>
        (randommus, randomrep, MusCont) = (World.Dice.Whole(shortest, longest), World.Dice.Whole(0, MostEncores), 0);
}
