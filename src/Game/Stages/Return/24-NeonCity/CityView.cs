namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Where one of the fixed cameras stands, and what it looks at until it turns after Tom.</summary>
public sealed record CityView(Vector3 Eye, Vector3 Target, float FieldOfView = 52)
{
    /// <summary>In the order of the cameras' numbers.</summary>
    public static readonly CityView[] All =
    [
        Near(0, 12, 4, -8),
        Near(1, 9, 5, 10),
        Near(2, 8, 5.5f, 9),
        Near(3, 7, 5, -11),
        Near(4, 4, 4.5f, 12),
        Near(5, -9, 5.5f, 9),
        Near(6, 8, 6, 10),
        Near(7, -8, 5.5f, -10),
        Near(8, 4, 3.5f, -11),
        Near(9, 10, 4.5f, -7),
        Near(10, 9, 5.5f, 9),
        Near(11, 12, 4, 4),
        Near(12, -8, 5.5f, 10),
        Near(13, -9, 6.5f, 9),
        Near(14, -11, 5, 7),
        Near(15, -5, 4.5f, 11),
        new(new(-4, -5, -90), new(-20, -8, -100)),
        Near(17, 11, 4.2f, 6),
        Near(18, 10, 4.5f, 8),
        Near(19, -11, 4.2f, 5),
        Near(20, 12, 6, 5),
        Near(21, 8, 4, -8),
        Near(22, -8, 6, 10),
        Near(23, -9, 7, 9),
        Near(24, -12, 6.5f, 3),
        Near(25, -10, 6, -8),
        Near(26, -10, 4.5f, 7),
        Near(27, -9, 4.5f, -8),
        Near(28, -5, 4.6f, -14),
        Near(29, -14, 6, -3),
        Near(30, 3, 7, -12),
        Near(31, -8, 6, -10),
        Near(32, -3, 5, 13),
        Near(33, -9, 6, 10),
        Near(34, -5, 4.5f, 13),
        Near(35, -10, 4, 7),
        Near(36, -8, 5, -8),
        new(new(70, 17, -180), new(94, -2, -156)),
        new(AreaCameras.cam38INIpos, new(-50, -10, -127), 46),
        new(new(-1, -1.5f, -67), new(-15, -4, -74)),
        new(new(14, 9, 4), new(0, -2, -40)),
        Near(46, 10, 4.5f, -9),
        new(new(6, 4.5f, 13.5f), new(6, 3.6f, 33)),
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
