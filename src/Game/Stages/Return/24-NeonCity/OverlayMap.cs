namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>A corner of the screen that shows the map around Tom, north up. Taps go through it.</summary>
public sealed class OverlayMap(Node tom, Node sheet, Node pointer) : Script
{
    /// <summary>Canvas units to a metre.</summary>
    private const float Scale = 2.6f;

    public static Node AddTo(Node canvas, Node tom)
    {
        var panel = canvas.AddPanel("Dinamico", Anchor.TopLeft.At(170, -150, 300, 260), shown: false);
        var window = panel.Add(new Node("Window") { new Widget(Place.Fill(8)) { Clips = true } });
        var size = CityMap.Extent * Scale;
        var sheet = window.AddPicture("Sheet", Anchor.Center.At(0, 0, size.X, size.Y), CityMap.Picture);
        window.AddPicture("Spot", Anchor.Center.At(0, 0, 22, 22), Skins.Dot, Color.White);
        var pointer = window.AddIcon(Icon.Up, Anchor.Center.At(0, 0, 18, 18));
        pointer.Color = Palette.Night;
        panel.Add(new OverlayMap(tom, sheet.Node, pointer.Node));
        foreach (var node in panel.Tree())
            node.Tag = TapToWalk.SeeThroughTag;
        return panel;
    }

    protected override void LateFrame()
    {
        var away = CityMap.Centre - tom.Position;
        sheet.LocalPosition = new Vector3(away.X, away.Z, 0) * Scale;
        pointer.LocalAngles = new(0, 0, -tom.Angles.Y);
    }
}
