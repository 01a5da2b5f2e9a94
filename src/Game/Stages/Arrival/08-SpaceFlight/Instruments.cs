using System.Globalization;

namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>
/// How Tom finds his way: the beacon camera's picture, the distances, a sight on his heading, and a mark on the beacon
/// that becomes an arrow while the beacon is out of view. Until he wears the jetpack, they tell him where it is.
/// </summary>
public sealed class Instruments : Script
{
    /// <summary>Half the width and height of the oval that the mark keeps within.</summary>
    private static readonly Vector2 Reach = new(330, 300);

    private static readonly string[] Figures =
    [
        .. Enumerable.Range(0, 3500).Select(distance => distance.ToString(CultureInfo.InvariantCulture)),
    ];

    private static readonly string[] Angles =
    [
        .. Enumerable.Range(0, 181).Select(angle => angle.ToString(CultureInfo.InvariantCulture) + "°"),
    ];

    private string offCourse = "";

    private readonly Node tom;
    private readonly Camera view;
    private readonly Camera beaconView;
    private readonly Node guides;
    private readonly Node sight;
    private readonly Node marker;
    private readonly Image mark;
    private readonly Label state;
    private readonly Node jetpack;
    private readonly Node advice;

    /// <summary>The chevron on the stick's rim that shows which way to push it to turn Tom toward the beacon.</summary>
    private Node? stickWay;
    private float stickRim;
    private readonly Menu menu;

    public Instruments(Node parent, Flyer flyer, Camera view, Camera beaconView, StageFrame stage)
    {
        var texts = stage.World.Textos;
        (menu, advice) = (
            stage.Menu,
            MenuAdvice.AddTo(
                parent,
                texts,
                Item.Jetpack,
                "¡Abre el menú y ponte el jetpack!",
                "Open the menu and put on the jetpack!"
            )
        );
        (tom, jetpack, this.view, this.beaconView) = (flyer.Node, flyer.ROCKET, view, beaconView);
        guides = parent.AddGroup("Guides");
        sight = guides.AddPicture("Sight", Place.Sized(30, 30), Skins.Disc, Palette.Ice).Node;
        sight.AddIcon(Icon.Plus, Place.Sized(26, 26), Palette.Amber);
        marker = guides.AddPicture("Mark", Place.Sized(130, 130), Skins.Glow, Palette.Night.WithAlpha(0.7f)).Node;
        mark = marker.AddIcon(Icon.Target, Place.Sized(60, 60), Palette.Success);
        marker.AddHeading(
            "Name",
            Anchor.Center.At(0, 42, 120, 20),
            () => texts.Pick("BALIZA", "BEACON"),
            14,
            Palette.Success
        );
        // How far off the heading the beacon lies: it falls as the stick turns Tom toward it.
        marker.AddText("Off", Anchor.Center.At(0, -44, 120, 20), () => offCourse, 15, Palette.Success);

        var panel = parent.AddPanel("Readings", Anchor.TopLeft.At(150, -152, 252, 256));
        panel.AddFramed("BeaconView", Anchor.Top.At(0, -80, 224, 130), beaconView.Target);
        void Reading(float x, Func<string> title, Vector3 place, Color color)
        {
            panel.AddText("Title", Anchor.Bottom.At(x, 94, 110, 20), title, 14, color);
            panel.AddText("Value", Anchor.Bottom.At(x, 68, 110, 36), () => DistanceTo(place), 26);
        }
        Reading(-56, () => texts.Pick("BALIZA", "BEACON"), SpaceSet.Beacon, Palette.Success);
        Reading(56, () => texts.Pick("ANOMALÍA", "ANOMALY"), SpaceSet.HoleCentre, Palette.Danger);
        state = panel.AddHeading(
            "State",
            Anchor.Bottom.At(0, 30, 224, 24),
            () => jetpack.Shown ? texts.Pick("JETPACK ACTIVO", "JETPACK ON") : texts.Pick("SIN JETPACK", "NO JETPACK"),
            15
        );
    }

    /// <summary>
    /// Marks on the stick's rim the way to push it that turns Tom toward the beacon, worked out from the turn that the
    /// stick gives, so that the screen and the stick can never disagree.
    /// </summary>
    public void GuideStick(UnoJoystick stick)
    {
        var size = stick.Node.Get<Widget>().Place.Size.X;
        stickWay = stick
            .Node.AddPicture("HaciaBaliza", Place.Sized(size * 0.16f, size * 0.19f), Skins.Arrow, Palette.Success)
            .Node;
        (stickWay.Shown, stickRim) = (false, size * 0.6f);
    }

    protected override void LateFrame()
    {
        var toBeacon = SpaceSet.Beacon - tom.Position;
        // The beacon camera looks over Tom's shoulder, and stays behind when he is drawn in.
        if (toBeacon.Length() > Zones.TractorReach / 2)
        {
            beaconView.Node.Position = tom.Position - toBeacon.Unit * 13 + Vector3.Up * 1.6f;
            beaconView.Node.LookAt(SpaceSet.Beacon + Vector3.Down * toBeacon.Length() * 0.07f);
        }
        state.Color = jetpack.Shown ? Palette.Ice : Palette.Amber.WithAlpha(0.4f + Maths.PingPong(Now * 1.5f, 0.6f));
        advice.Shown = !jetpack.Shown && !menu.IsLocked && !Overlays.AreOpen(World);
        guides.Shown = jetpack.Shown && toBeacon.Length() > Zones.TractorReach;
        if (!guides.Shown)
            return;
        sight.LocalPosition = new(OnScreen(tom.Position + tom.Up * 400).Point, 0);
        var off = MathF.Acos(Math.Clamp(Vector3.Dot(tom.Up.Unit, toBeacon.Unit), -1, 1)) * Maths.ToDegrees;
        offCourse = Angles[(int)MathF.Round(off)];
        var (point, inView) = OnScreen(SpaceSet.Beacon);
        marker.LocalPosition = new(point, 0);
        mark.Texture = Icons.Of(inView ? Icon.Target : Icon.Right);
        mark.Node.LocalAngles = new(0, 0, inView ? 0 : MathF.Atan2(point.Y, point.X) * Maths.ToDegrees);
        PointStick(toBeacon.Unit, off);
    }

    private void PointStick(Vector3 goal, float off)
    {
        if (stickWay is null)
            return;
        // How much nearer the beacon a degree's turn each way of the stick would bring his heading.
        float Nearing(float x, float z) => Vector3.Dot(tom.Rotation * OchoArranca.StickTurn(x, z) * Vector3.Up, goal);
        var way = new Vector2(Nearing(1, 0) - Nearing(-1, 0), Nearing(0, 1) - Nearing(0, -1));
        stickWay.Shown = off > 2 && way.LengthSquared() > 1e-12f;
        if (!stickWay.Shown)
            return;
        way = Vector2.Normalize(way);
        stickWay.LocalPosition = new Vector3(way * stickRim, 0);
        stickWay.LocalAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees + 90);
        stickWay.Get<Image>().Color = Palette.Success.WithAlpha(0.55f + Maths.PingPong(Now * 1.6f, 0.45f));
    }

    private string DistanceTo(Vector3 place) =>
        Figures[Math.Min((int)tom.Position.DistanceTo(place), Figures.Length - 1)];

    /// <summary>Where a place shows from the middle of the screen or, failing that, the way to turn to it.</summary>
    private (Vector2 Point, bool InView) OnScreen(Vector3 place)
    {
        var projected = view.ToScreen(place);
        var point = (projected.AsVector2() - World.Display.Size / 2) * (projected.Z < 0 ? -1 : 1);
        var beyond = MathF.Max((point / Reach).Length(), 0.001f);
        return projected.Z > 0 && beyond <= 1 ? (point, true) : (point / beyond, false);
    }
}
