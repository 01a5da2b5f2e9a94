namespace Fractura.Art.Sky;

/// <summary>The title's picture: dawn on Saturn's edge, the station crossing the rings, and the tear.</summary>
public static class TitleView
{
    private static readonly Vector3 ToSun = new(-0.42f, 0.42f, 0.8f);

    public static Node Create()
    {
        var station = new Station(new(30, -15, 126), new(-16, 226, -12));
        station.Node.Add(new Drift(new(-16, -4, 0), period: 170));
        return new Node("TitleView")
        {
            new Node("Camera") { new Camera { FieldOfView = 40 } },
            new Atmosphere { Sky = Color.Hex(0x26304E), Ground = Color.Hex(0x4A3C30) },
            Stars.Create(new(-8, -30, 48), nebula: 1.05f),
            Saturn.Create(new(0.33f, 0, 1), 30, ToSun, tilt: 11, roll: 15),
            Sun.Create(new(0.135f, 0.165f, 1), 30),
            Enceladus.Create(new(-0.55f, -0.2f, 1), 1.5f, ToSun with { X = 0.9f }),
            Fracture.Create(new(-0.281f, 0.13f, 1), 22, roll: -20),
            station.Node,
            new Node("Sunlight", new(-0.8f, 0.55f, 0.1f)) { Light.Sun(Color.Hex(0xFFE2BC), 1.7f) }.LookAt(Vector3.Zero),
        };
    }

    /// <summary>Carries its node slowly to and fro, by up to a reach either way.</summary>
    private sealed class Drift(Vector3 reach, float period) : Script
    {
        private Vector3 middle;
        private float began;

        protected override void Start() => (middle, began) = (Node.LocalPosition, Now);

        protected override void Frame() =>
            Node.LocalPosition = middle + reach * Maths.Sin((Now - began) / period * 360);
    }
}
