namespace Fractura.Game.Shell.Walking;

// What differs from one stage's walker to the next.
public partial class TapToWalk
{
    /// <summary>Interface with this tag lets taps through to the floor.</summary>
    public const string SeeThroughTag = "Traves";

    /// <summary>The walking speed, in units a second. At 0 he is only steered, and the animation carries him.</summary>
    public float velocidad { get; set; }

    /// <summary>The camera that taps go through; the main camera if there is none.</summary>
    public Camera? CAM { get; set; }

    /// <summary>Whether taps are taken.</summary>
    public bool pulsable { get; set; } = true;

    /// <summary>The layers that the tap ray sees. It passes through all the others.</summary>
    public int floorMask { get; set; } = Layers.Mask(Layers.Floor);

    /// <summary>When set, the ray sees every layer instead, and the tap counts only if its first hit passes this test.</summary>
    public Func<Node, bool>? FirstHitIsFloor { get; set; }

    public float Reach { get; set; } = 1000;

    /// <summary>Drops taps that land on the interface, unless that part is tagged <see cref="SeeThroughTag"/>.</summary>
    public bool InterfaceBlocks { get; set; }

    /// <summary>Drops taps while the menu or another page lies over the stage.</summary>
    public bool OverlaysBlock { get; set; }

    /// <summary>Runs on each accepted tap: the stage's chance to close its notice.</summary>
    public Action? foraAviso { get; set; }

    /// <summary>The height given to every target; null keeps the height of the tapped point.</summary>
    public float? TargetHeight { get; set; } = 0.01f;

    public float StopDistance { get; set; } = 0.2f;

    /// <summary>Ignores heights when measuring the distance to the target.</summary>
    public bool FlatArrival { get; set; }

    /// <summary>Seconds between an accepted tap and the first steering.</summary>
    public float StartDelay { get; set; }

    /// <summary>Makes the marker for a tap, or none. The walker places it and removes it.</summary>
    public Func<RayHit, Node?> DianaSuelo { get; set; } = _ => Markers.Floor();

    /// <summary>
    /// Makes the sign for a tap that hits the scene but nothing that he can walk on, or none, so that a player learns
    /// that the tap was seen and refused. It lies on the surface that was hit, and the refusal's blip sounds with it.
    /// </summary>
    public Func<RayHit, Node?> Refusal { get; set; } = _ => null;

    /// <summary>When set, the marker lies on the tapped surface, this far off it, instead of level at the target.</summary>
    public float? MarkerLift { get; set; }

    /// <summary>Keeps the marker readable from cameras near and far.</summary>
    public bool MarkerSizedByDistance { get; set; }

    public string FootstepClip { get; set; } = Sfx.PaNormal;

    public float FootstepVolume { get; set; } = 1;

    /// <summary>Whether running into a node stops him. Floors must not.</summary>
    public Func<Node, bool> IsObstacle { get; set; } = node => node.Layer is not (Layers.Floor or Layers.SueloDemo);

    /// <summary>
    /// Whether a wall that he meets at a slant turns him along it, round its corner, instead of stopping him. He still
    /// stops at one that he meets head on, or when the slide has brought him face to it.
    /// </summary>
    public bool SlidesAlongWalls { get; set; }

    /// <summary>Seconds that he may go on pressing against an obstacle after a tap.</summary>
    public float Patience { get; set; } = 1.03f;

    /// <summary>The animation flag that is set while he moves.</summary>
    public string Gait
    {
        get;
        set
        {
            if (!IsStanding)
            {
                anim.Set(field, false);
                anim.Set(value, true);
            }
            field = value;
        }
    } = "IsWalking";
}
