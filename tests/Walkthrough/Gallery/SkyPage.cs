/*
 * Puts the station at the origin and the sky's bodies around it in separate directions, so that
 * turning the camera is enough to single one out. The first four views look out from a point 60
 * above the station; the rest stand close to it or the vessel. Directions and positions in Build
 * are repeated in Views and must be changed in both.
 */
using Fractura.Art.Sky;

namespace Fractura.Walkthrough.Gallery;

/// <summary>Everything in the sky, each in a direction of its own round the station.</summary>
public sealed class SkyPage : Page
{
    private static readonly Vector3 ToSun = new(-0.7f, 0.45f, 0.55f);
    private static readonly Vector3 Outside = new(0, 60, 0);

    public override IEnumerable<View> Views =>
        [
            new("saturn", Outside, Outside + Vector3.Right),
            new("sun", Outside, Outside + new Vector3(-0.4f, 0.3f, 0.8f)),
            new("hole", Outside, Outside + Vector3.Left),
            new("moon", Outside, new(500, 700, -600)),
            new("station", new(-30, 12, 26), new(0, 0, -9)),
            new("approach", new(0.2f, 0.2f, 42), new(0.2f, 0.2f, 0), 55),
            new("port", new(0.3f, 0.3f, 6.5f), new(0.3f, 0.3f, 0), 55),
            new("vessel", new(-5.6f, 1.2f, 9.8f), new(-4, 0, 8)),
        ];

    public override void Build(Scene scene)
    {
        var station = new Station();
        station.DockingLight.Shown = true;
        var vessel = Vessel.Create();
        vessel.LocalPosition = new(-4, 0, 8);
        scene.Add(Stars.Create(), station.Node, vessel);
        scene.Add(Sun.Create(ToSun, light: 1.6f), Fracture.Create(new(0, 0.3f, 1)));
        scene.Add(Saturn.Create(Vector3.Right, 32), BlackHole.InSky(Vector3.Left, 50).Node);
        // Same position as the "moon" view's target. Its light direction is the sun's, levelled by
        // setting Y to 0.
        scene.Add(Enceladus.At(new(500, 700, -600), 380, ToSun with { Y = 0 }));
        scene.Add(new Atmosphere { Sky = Color.Hex(0x2C3850), Ground = Color.Hex(0x3A3028) });
    }
}
