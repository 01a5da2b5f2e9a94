namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>
/// A corner of the screen that shows the map around Tom. It never turns: its top is the way that every camera of the
/// city looks, so a walkway that runs up the screen runs up the map too, and Tom's arrow turns on it. Taps go through it.
/// </summary>
public sealed class OverlayMap(Node tom, Node sheet, Node pointer) : Script
{
    /// <summary>Canvas units to a metre.</summary>
    private const float Scale = 2.6f;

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

    protected override void LateFrame()
    {
        var away = CityView.Across(CityMap.Centre - tom.Position);
        sheet.LocalPosition = new Vector3(away.X, away.Y, 0) * Scale;
        sheet.Get<Image>().Texture = CityMap.Of(World.Store.GetInt(StageKeys.CityKeys));

        // The canvas turns counter-clockwise; a heading counts clockwise.
        pointer.LocalAngles = new(0, 0, CityView.Heading - tom.Angles.Y);
    }
}
