namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Where one of the fixed cameras stands, and what it looks at until it turns after Tom.</summary>
public sealed record CityView(Vector3 Eye, Vector3 Target, float FieldOfView = 48)
{
    /// <summary>In the order of the cameras' numbers.</summary>
    public static readonly CityView[] All =
    [
        Near(0, 11, 3.4f, -9),
        Near(1, 7.5f, 4.2f, 10),
        Near(2, 8, 5.5f, 9),
        Near(3, 3, 4.5f, -13),
        Near(4, 4, 4.5f, 12),
        Near(5, -9, 5.5f, 9),
        Near(6, 8, 4.6f, 10),
        Near(7, -2, 4.8f, -13),
        Near(8, 4, 3.5f, -11),
        Near(9, 10, 4.5f, -7),
        Near(10, 5, 4.8f, 12),
        Near(11, 12, 4, 4),
        Near(12, -8, 5.5f, 10),
        Near(13, -12, 5, 6),
        Near(14, -12, 4.2f, 6),
        Near(15, -5, 4.5f, 11),
        new(new(-4, -5, -90), new(-20, -8, -100)),
        Near(17, 11, 4.2f, 6),
        Near(18, 10, 4.5f, 8),
        Near(19, -11, 4.2f, 5),
        Near(20, 12, 5.4f, 6),
        Near(21, 11, 4.2f, -6),
        Near(22, -12, 4.6f, 6),
        Near(23, -11, 5, 8),
        Near(24, -13, 4.6f, 3),
        Near(25, -11, 4.6f, -7),
        Near(26, -10, 4.5f, 7),
        Near(27, -9, 4.5f, -8),
        Near(28, -5, 4.6f, -14),
        Near(29, -14, 6, -3) with
        {
            FieldOfView = 56,
        },
        Near(30, -2, 6, -13),
        Near(31, -11, 6.2f, 7),
        Near(32, -3, 5, 13),
        Near(33, -8, 6.5f, 11),
        Near(34, -5, 4.5f, 13),
        Near(35, -10, 4, 7),
        Near(36, -11, 4.6f, -5),
        new(new(71, 15, -176), new(93, -2, -156), 54),
        new(AreaCameras.cam38INIpos, new(-50, -10, -127), 46),
        new(new(-1, -1.5f, -67), new(-15, -4, -74)),
        new(new(14, 9, 4), new(0, -2, -40)),
        Near(46, 10, 4.5f, -9),
        new(new(6, 4.5f, 13.5f), new(6, 3.6f, 33), 52),
    ];

    public Camera ToCamera(string name)
    {
        var camera = Camera.At(name, Eye, Target, FieldOfView, enabled: false);
        camera.Near = 0.4f;
        return camera;
    }

    private static CityView Near(int area, float x, float y, float z) =>
        new(CityPlan.Of(area).Centre + new Vector3(x, y, z), CityPlan.Of(area).Centre);
}
