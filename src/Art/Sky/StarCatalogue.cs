using System.Globalization;
using System.Text;

namespace Fractura.Art.Sky;

/// <summary>The stars of the game's sky as text, brightest first: a line "v;x;z;y" each, where a lower v is brighter.</summary>
public static class StarCatalogue
{
    public const string Path = "Datos/StarField";
    public const int Count = 12000;

    public static void Register(Content content) => content.Add(Path, Write);

    private static string Write()
    {
        var dice = new Dice(2068);
        var text = new StringBuilder(Count * 26);
        for (var rank = 0; rank < Count; rank++)
        {
            // Bright stars are near, and so lie all round; faint ones crowd into the galaxy's plane.
            var direction = dice.Direction();
            if (dice.Chance(rank < 1000 ? 0.2f : 0.55f))
                direction = (direction with { Y = direction.Y * dice.Next() * 0.3f }).Unit;
            var value = 6750 - 4900 / MathF.Pow(1 + rank / 7f, 0.33f);
            direction *= 9999;
            text.Append(
                CultureInfo.InvariantCulture,
                $"{(int)value};{(int)direction.X};{(int)direction.Z};{(int)direction.Y}\n"
            );
        }
        return text.ToString();
    }
}
