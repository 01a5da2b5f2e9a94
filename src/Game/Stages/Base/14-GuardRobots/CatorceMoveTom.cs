namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>The maze's walker. The camera follows him from above, and the fog opens and closes as he goes.</summary>
public sealed class CatorceMoveTom : TapToWalk
{
    /// <summary>The camera's place from Tom's feet.</summary>
    public static readonly Vector3 CameraOffset = new(0, 20, -20);

    public CatorceMoveTom()
    {
        (velocidad, StopDistance, Patience, InterfaceBlocks, SlidesAlongWalls) = (2.1f, 0.1f, 0.5f, true, true);
        (FootstepClip, FootstepVolume) = (Sfx.PaSordo, 0.5f);
        FirstHitIsFloor = node => node.Layer == Layers.Floor;
        IsObstacle = node => node.Layer != Layers.Floor;
        DianaSuelo = _ => Markers.Floor(size: 2.4f);

        // A hatch answers its own tap; a wall or a robot shows that the tap was seen and refused.
        Refusal = hit =>
        {
            if (hit.Node.Maybe<ITapped>() is not null)
                return null;
            Refused?.Invoke();
            return Markers.Refused();
        };
    }

    /// <summary>Runs whenever a tap is answered as refused.</summary>
    public Action? Refused { get; set; }

    /// <summary>A walk that a wall ends further than this from the tapped spot is answered as one refused.</summary>
    private const float ShortOfTarget = 1.5f;

    public required Atmosphere Air { get; init; }

    /// <summary>How near a tap must land to a hatch's wheel or sign on screen to work it, in canvas units.</summary>
    public const float FingerBreadth = 45;

    /// <summary>
    /// How far past a drawn wheel or sign a tap that lands on the lane's floor may fall and still work it, in canvas
    /// units. The floor around a hatch is where Tom walks, so only a near miss of the hatch's parts goes to it.
    /// </summary>
    public const float FloorSlack = 8;

    /// <summary>Each hatch's control, and the drawn parts of it that a tap may aim at, with their radius in the maze.</summary>
    public List<(CatorceCerradura Control, (Node Part, float Radius)[] Marks)> Hatches { get; } = [];

    protected override void locatePosition()
    {
        var at = Input.Primary.Position;
        // A tap that lands on a hatch is the hatch's own; one that only lands near a hatch goes to it rather than
        // to the floor beside it.
        if (World.Physics.Pick(at, out var hit) && hit.Node.Maybe<ITapped>() is not null && !IsBusy(hit.Node))
            return;
        if (!(InterfaceBlocks && World.Interface.At(at) is { Tag: not SeeThroughTag }) && HatchNear(at) is { } hatch)
        {
            foraAviso?.Invoke();
            hatch.Tapped();
            return;
        }
        if (!(InterfaceBlocks && World.Interface.At(at) is { Tag: not SeeThroughTag }) && WalksBesideWall(at))
            return;
        base.locatePosition();
    }

    /// <summary>How far from the floor a tap on a wall's top or foot may land and still count as the floor beside it.</summary>
    private const float WallSlack = 1.6f;

    // From this high, a wall's top and its foot look like the lane beside them. The lane's near edge may lie hidden
    // behind the wall, so he is sent there directly rather than through the screen.
    private bool WalksBesideWall(Vector2 pressed)
    {
        if (
            TapCamera is not { } camera
            || !World.Physics.Pick(pressed, out var hit)
            || hit.Node.Layer == Layers.Floor
            || hit.Node.Maybe<CatorceRobots>() is not null
            || (hit.Node.Maybe<ITapped>() is not null && !IsBusy(hit.Node))
            || FloorBeside(hit.Point) is not { } floor
        )
            return false;
        efectos.Play(Sfx.PulsaSuelo);
        foraAviso?.Invoke();
        WalkTo(floor with { Y = 0.01f });
        if (DianaSuelo(hit) is { } marker)
        {
            marker.Get<Emitter>().StartSize = TapMarker.SizeAt(floor.DistanceTo(camera.Node.Position));
            TapMarker.Show(marker, Node.Scene!.Root, floor + Vector3.Up * 0.05f, Vector3.Up);
        }
        return true;
    }

    /// <summary>The nearest point of a lane's floor to a point of the maze, if it lies within reach.</summary>
    public static Vector3? FloorBeside(Vector3 point)
    {
        const float half = Maze.Pitch / 2;
        var origin = Maze.At(0, 0);
        var (x, z) = ((point.X - origin.X) / half, (point.Z - origin.Z) / half);
        var (best, nearest) = ((Vector3?)null, WallSlack);
        for (var tileX = (int)MathF.Round(x) - 1; tileX <= (int)MathF.Round(x) + 1; tileX++)
        for (var tileZ = (int)MathF.Round(z) - 1; tileZ <= (int)MathF.Round(z) + 1; tileZ++)
        {
            if (!Maze.IsFloor(tileX, tileZ))
                continue;
            // Well inside the tile, so that the point lands on floor and not on the wall's foot again.
            var inside = half / 2 - 0.25f;
            var centre = origin + new Vector3(tileX * half, 0, tileZ * half);
            var spot = new Vector3(
                Math.Clamp(point.X, centre.X - inside, centre.X + inside),
                0,
                Math.Clamp(point.Z, centre.Z - inside, centre.Z + inside)
            );
            var distance = spot.DistanceTo(point.Flat);
            if (distance < nearest)
                (best, nearest) = (spot, distance);
        }
        return best;
    }

    /// <summary>A sliding hatch's leaf or sign, which lets a tap through to the lane under it.</summary>
    private static bool IsBusy(Node node) => node.Maybe<HatchTap>() is { Busy: true };

    /// <summary>
    /// The resting hatch whose drawn parts lie nearest a point of the screen, within a finger's breadth. A sliding one
    /// leaves the taps around it to the lanes, so that Tom can be sent off the moment it has been set going.
    /// </summary>
    public ITapped? HatchNear(Vector2 at)
    {
        if (TapCamera is not { } camera)
            return null;
        var onFloor = World.Physics.Pick(at, out var hit) && hit.Node.Layer == Layers.Floor;
        var (best, nearest) = ((ITapped?)null, float.PositiveInfinity);
        foreach (var (control, marks) in Hatches.Where(hatch => !hatch.Control.Busy))
        foreach (var (mark, radius) in marks)
        {
            var shown = camera.ToScreen(mark.Position);
            var distance = Vector2.Distance(new(shown.X, shown.Y), at);
            var reach = FingerBreadth;
            if (onFloor)
            {
                var rim = camera.ToScreen(mark.Position + camera.Node.Right * radius);
                reach = Vector2.Distance(new(rim.X, rim.Y), new(shown.X, shown.Y)) + FloorSlack;
            }
            if (shown.Z > 0 && mark.Shown && distance < reach && distance < nearest)
                (best, nearest) = (control, distance);
        }
        return best;
    }

    public override void ContactBegan(Contact contact) => StopsShort(contact, () => base.ContactBegan(contact));

    public override void ContactStayed(Contact contact) => StopsShort(contact, () => base.ContactStayed(contact));

    public void Follow() => CAM!.Node.Position = Node.Position.Flat + CameraOffset;

    protected override void moveToPosition()
    {
        base.moveToPosition();
        Follow();
    }

    /// <summary>
    /// He walks straight, so a tap on floor behind a wall sends him into it. When the wall stops him well short, the
    /// tap is answered as one refused, at the spot that was tapped, so that the player knows to tap nearer.
    /// </summary>
    private void StopsShort(Contact contact, Action stop)
    {
        var walking = !IsStanding;
        stop();
        if (contact.Other.Node.Maybe<CatorceRobots>() is not null)
            return;
        var shortBy = Node.Position.Flat.DistanceTo(HitPosition.Flat);
        if (!walking || !IsStanding || shortBy < ShortOfTarget || TapCamera is not { } camera)
            return;
        efectos.Play(Sfx.PulsaMenu4);
        Refused?.Invoke();
        var sign = Markers.Refused();
        sign.Get<Emitter>().StartSize =
            RefusedTap.Scale * TapMarker.SizeAt(HitPosition.DistanceTo(camera.Node.Position));
        TapMarker.Show(sign, Node.Scene!.Root, HitPosition + Vector3.Up * RefusedTap.Lift, Vector3.Up);
    }

    protected override void Frame()
    {
        var posZ = Node.Position.Z + 2.5f;
        (Air.FogStart, Air.FogEnd) = posZ switch
        {
            < -12 => (53, 90),
            < 0 => (53, 80 - posZ * 0.83f),
            > 18 => (35, 80),
            > 0 => (53 - posZ, 80),
            _ => (Air.FogStart, Air.FogEnd),
        };
    }
}
