namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>Where the fracture sets Tom down.</summary>
public enum Fase
{
    Tunnel,
    Azure,
    Amber,
    Mint,
    Orchid,
    Fluorescent,
    Coral,
    End,
}

/// <summary>How a phase begins: Tom's pose, the camera, and the level of the music.</summary>
public sealed record TramPhase(Vector3 posTom, float rotTom, int numCam, int MusicLevel)
{
    private static readonly TramPhase[] All =
    [
        new(new(0, 0.05f, 1.5f), 0, 0, 0),
        new(new(-12.5f, 0.05f, 4.3f), 0, 1, 1),
        new(new(-52.5f, 0.05f, 2.5f), 90, 11, 2),
        new(new(-23, 0.05f, 20), 180, 9, 1),
        new(new(-28.5f, 0.05f, 20.5f), 90, 10, 1),
        new(new(-78, 0.05f, 11.8f), 270, 16, 3),
        new(new(-25.5f, 0.05f, 2.5f), 0, 5, 1),
    ];

    public static TramPhase Of(Fase fase) => All[(int)fase];
}
