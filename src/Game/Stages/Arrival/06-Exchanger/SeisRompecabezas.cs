namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>The exchanger's puzzle: each lever turns two or three of the frames, and all must end upside down.</summary>
public sealed class SeisRompecabezas : StageScript
{
    /// <summary>The cruising speed.</summary>
    private const float velIni = 3;

    /// <summary>How fast the turning speed grows.</summary>
    private const float timeRot = 2;

    /// <summary>The frames are turning.</summary>
    private bool rota;

    /// <summary>They are turning back to the start.</summary>
    private bool inic;

    /// <summary>The present rate of turn.</summary>
    private float velRot;

    /// <summary>The large frame, the middle one and the small one.</summary>
    public required Octahedron[] Frames { get; init; }
    public required SeisJoystick[] Levers { get; init; }

    /// <summary>The reset button.</summary>
    public required Button Vuelve { get; init; }

    /// <summary>The mechanism's sound.</summary>
    public required Speaker mecanismo { get; init; }

    /// <summary>
    /// What each lever turns, for a push up: the frame (0 the large, 1 the middle, 2 the small) and its turns about
    /// its own x and z, in quarter turns. A push down turns the other way.
    /// </summary>
    public static readonly (int Frame, int X, int Z)[][] Linkage =
    [
        [(1, 1, 0), (2, 0, 1)],
        [(0, 2, 0), (1, 0, 1), (2, 0, -1)],
        [(0, 0, 1), (1, 0, 1)],
    ];

    /// <summary>The lever named "C1" is the first; any other name than the first two is the third.</summary>
    public static int LeverIndex(string joy) =>
        joy switch
        {
            "C1" => 0,
            "C2" => 1,
            _ => 2,
        };

    /// <summary>Whether the levers may send a move now.</summary>
    public bool IsReady => !rota && Levers.All(lever => lever.envia);

    /// <summary>
    /// The moves that lead from the start to the present pose: the lever's number and whether it went up. A push the
    /// other way undoes the latest exactly, so it takes that one off the list.
    /// </summary>
    public List<(int Lever, bool Up)> Moves { get; } = [];

    public required SeisArranca Controller { get; init; }

    /// <summary>How many frames would stand upside down after a push of that lever up or down.</summary>
    public int InPlaceAfter(int lever, bool up)
    {
        var angle = up ? 90 : -90;
        var poses = Frames.Select(frame => frame.cubo).ToArray();
        foreach (var (frame, x, z) in Linkage[lever])
            poses[frame] = Frames[frame].After(x * angle, z * angle);
        return poses.Count(Octahedron.PointsDown);
    }

    /// <summary>A lever has been pushed up or down.</summary>
    public void moveCubos(Vector3 diresion, string joy)
    {
        accion(false);
        efectos.Stop();
        var move = (Lever: LeverIndex(joy) + 1, Up: diresion.Z > 0);
        if (Moves.Count > 0 && Moves[^1] == (move.Lever, !move.Up))
            Moves.RemoveAt(Moves.Count - 1);
        else
            Moves.Add(move);
        var angle = diresion.Z > 0 ? 90 : -90;
        foreach (var (frame, x, z) in Linkage[LeverIndex(joy)])
            Frames[frame].TurnBy(x * angle, z * angle);
        mecanismo.Play(Sfx.ZumbidoUno);
        rota = true;
    }

    /// <summary>Turns every frame back to its first pose.</summary>
    public void Inicio()
    {
        accion(false);
        inic = true;
        Moves.Clear();
        efectos.Play(Sfx.DesDown, 0.8f);
        TurnAllTo(Turn.None);
    }

    /// <summary>Turns every frame into the solved pose.</summary>
    public void Truco()
    {
        accion(false);
        TurnAllTo(Turn.Euler(0, 0, 180));
    }

    protected override void Start() => Vuelve.Interactable = false;

    protected override void Step()
    {
        if (!rota)
            return;
        velRot = Maths.Lerp(velRot, velIni, timeRot * Dt);
        var isOver = velRot > velIni - 0.1f;
        foreach (var frame in Frames)
            frame.Node.Rotation = isOver ? frame.cubo : Maths.Slerp(frame.Node.Rotation, frame.cubo, velRot * Dt);
        if (!isOver)
            return;

        (rota, velRot) = (false, 0);
        if (Frames.All(frame => frame.IsInverted))
            Controller.tomMarcha();
        else
            accion(true);
        mecanismo.Stop();
        efectos.Play(Sfx.GolpePuerta);
    }

    /// <summary>Frees or locks the controls. Right after a reset there is nothing to reset.</summary>
    private void accion(bool acc)
    {
        foreach (var lever in Levers)
            lever.envia = acc;
        (Vuelve.Interactable, inic) = (acc && !inic, false);
    }

    private void TurnAllTo(Quaternion pose)
    {
        foreach (var frame in Frames)
            frame.cubo = pose;
        rota = true;
    }
}
