namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>Stage 1's controller: the music, and the station's hum once the briefing has been read.</summary>
public sealed class UnoArranca : StageScript
{
    /// <summary>The hum.</summary>
    public required Speaker zumbido { get; init; }

    /// <summary>The briefing has been closed.</summary>
    public void PrologOut() => Run(FadeSound.Play(zumbido, Sfx.Electricidad, pitch: 1, seconds: 4, from: 0, to: 0.2f));

    protected override void Start() => Stage.FadeInMusic(Tunes.Acople, 1);
}
