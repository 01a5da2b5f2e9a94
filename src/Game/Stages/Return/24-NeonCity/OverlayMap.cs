namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>
/// A corner of the screen that shows the map around Tom, turned so that its top is the way that the camera looks: a
/// walkway that runs up the screen runs up the map too. Taps go through it.
/// </summary>
public sealed class OverlayMap(Node tom, Node sheet, Node pointer) : Script
{
    /// <summary>Canvas units to a metre.</summary>
    private const float Scale = 2.6f;

    /// <summary>How much of the way to the camera's heading the map turns in a frame: a cut reads as a quick swing.</summary>
    private const float Swing = 0.25f;

    /// <summary>The heading of the map's top, in degrees from north toward east.</summary>
    private float heading = float.NaN;

    public static Node AddTo(Node canvas, Node tom)
    {
        var panel = canvas.AddPanel("Dinamico", Anchor.TopLeft.At(200, -170, 360, 300), shown: false);
        var window = panel.Add(new Node("Window") { new Widget(Place.Fill(8)) { Clips = true } });
        var size = CityMap.Extent * Scale;
        var sheet = window.AddPicture("Sheet", Anchor.Center.At(0, 0, size.X, size.Y), CityMap.Of(0));
        window.AddPicture("Spot", Anchor.Center.At(0, 0, 24, 24), Skins.Dot, Color.White);
        var pointer = window.AddPicture("Rumbo", Anchor.Center.At(0, 0, 18, 18), Icons.Of(Icon.Up), Palette.Night);
        panel.Add(new OverlayMap(tom, sheet.Node, pointer.Node));
        foreach (var node in panel.Tree())
            node.Tag = TapToWalk.SeeThroughTag;
        return panel;
    }

    /// <summary>The heading of a camera's view over the ground, or null for one that looks straight down.</summary>
    public static float? HeadingOf(Node camera)
    {
        var ahead = camera.Forward with { Y = 0 };
        return ahead.LengthSquared() < 1e-4f ? null : MathF.Atan2(ahead.X, ahead.Z) * Maths.ToDegrees;
    }

    protected override void LateFrame()
    {
        if (Camera.Main(World) is { } camera && HeadingOf(camera.Node) is { } wanted)
            heading = float.IsNaN(heading) ? wanted : heading + Maths.Signed(wanted - heading) * Swing;
        if (float.IsNaN(heading))
            heading = 0;

        // The canvas turns counter-clockwise; a heading counts clockwise.
        var turn = Turn.Euler(0, 0, heading);
        var away = CityMap.Centre - tom.Position;
        sheet.LocalPosition = turn * new Vector3(away.X, away.Z, 0) * Scale;
        sheet.LocalAngles = new(0, 0, heading);
        sheet.Get<Image>().Texture = CityMap.Of(World.Store.GetInt(StageKeys.CityKeys));
        pointer.LocalAngles = new(0, 0, heading - tom.Angles.Y);
    }
}
