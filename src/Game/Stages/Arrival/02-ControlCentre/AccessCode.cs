using SkiaSharp;

namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>The picture that both walls must show. Panels count from 1, in rows from the top left.</summary>
public static class AccessCode
{
    public const int Side = 5;

    /// <summary>Red.</summary>
    public static readonly Color rouge = Color.Bytes(255, 30, 40);

    /// <summary>Blue.</summary>
    public static readonly Color azur = Color.Bytes(107, 212, 233);

    /// <summary>The panels that must end up blue. The rest must be red.</summary>
    private static readonly int[] Activo = [1, 2, 4, 5, 7, 8, 9, 13, 14, 16, 17, 19, 20, 21, 24];

    /// <summary>The numbers of all the panels.</summary>
    public static IEnumerable<int> Todos => Enumerable.Range(1, Side * Side);

    public static Color ColorOf(int number) => Activo.Contains(number) ? azur : rouge;

    /// <summary>Where a panel lies, in panels to the right of the middle one and below it.</summary>
    public static Vector2 Cell(int number) => new((number - 1) % Side - Side / 2, (number - 1) / Side - Side / 2);

    /// <summary>Draws the picture about a point, with its panels a pitch apart.</summary>
    public static void Draw(SKCanvas canvas, Vector2 middle, float pitch)
    {
        var size = pitch * 0.84f;
        foreach (var number in Todos)
        {
            var corner = middle + Cell(number) * pitch - new Vector2(size / 2);
            canvas.Box(corner.X, corner.Y, size, size, ColorOf(number), radius: pitch * 0.12f);
        }
    }
}
