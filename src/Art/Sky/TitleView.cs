namespace Fractura.Art.Sky;

/// <summary>The title's picture: dawn on Saturn's edge, the station crossing the rings, and the tear.</summary>
public static class TitleView
{
    private static readonly Vector3 ToSun = new(-0.66f, 0.42f, 0.62f);

    public static Node Create()
    {
        var station = new Station(new(-4, -27, 172), new(-14, 141, 20));
        station.Node.Add(new Drift(new(17, 4, -6), period: 170));
        return new Node("TitleView")
        {
            new Node("Camera") { new Camera { FieldOfView = 40 } },
            new Atmosphere { Sky = Color.Hex(0x26304E), Ground = Color.Hex(0x4A3C30) },
            Stars.Create(new(-14, -24, 38), nebula: 1.3f),
            Saturn.Create(new(0.37f, 0.01f, 1), 31, ToSun, tilt: 11, roll: 15),
            Sun.Create(new(0.168f, 0.19f, 1), 24),
            Enceladus.Create(new(-0.53f, -0.1f, 1), 1.5f, ToSun with { X = 0.9f }),
            Fracture.Create(new(-0.3f, 0.14f, 1), 21, roll: -22),
            station.Node,
            new Node("Sunlight", ToSun)
            {
                new Light
                {
                    Kind = LightKind.Sun,
                    Color = Color.Hex(0xFFE2BC),
                    Intensity = 2,
                },
            }.LookAt(Vector3.Zero),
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
