using System.Globalization;

namespace Fractura.Art.Sky;

/// <summary>Sets a run of the star catalogue as the particles of the emitter on its node.</summary>
/// <param name="inicio">The first line used.</param>
/// <param name="final">The line after the last one used.</param>
public abstract class StarField(int inicio, int final) : Script
{
    /// <summary>The radius of the sphere of stars.</summary>
    public const float distancia = 30000;

    /// <summary>The brightness value that gives size 0.</summary>
    private const float tamFin = 7850;

    protected override void Start()
    {
        var starCSV = World.Content.Get<string>(StarCatalogue.Path).AsSpan();
        var points = new Particle[final];
        var index = 0;
        foreach (var line in starCSV.Split('\n'))
        {
            if (index >= inicio && index < final)
                points[index] = Read(starCSV[line]);
            index++;
        }
        Node.Get<Emitter>().SetParticles(points);
    }

    /// <param name="tam">The size that the brightness value stands for.</param>
    protected abstract Particle Star(Vector3 position, float tam);

    private Particle Read(ReadOnlySpan<char> line)
    {
        Span<float> fields = stackalloc float[4];
        var count = 0;
        foreach (var field in line.Split(';'))
            fields[count++] = float.Parse(line[field], CultureInfo.InvariantCulture);
        var position = new Vector3(fields[1], fields[3], fields[2]).Unit * distancia;
        return Star(position, (fields[0] - tamFin) * (fields[0] - tamFin) / 50000);
    }
}

/// <summary>The thousand brightest stars; the smaller among them are dimmer too.</summary>
public sealed class StarField100() : StarField(0, 1000)
{
    protected override Particle Star(Vector3 position, float tam)
    {
        var level = Maths.Clamp01(tam / 100);
        return new(position, MathF.Min(tam, 800), Color.Grey(level, level));
    }
}

/// <summary>The rest of the stars, as plain white points.</summary>
public sealed class StarFieldResto() : StarField(1000, StarCatalogue.Count)
{
    protected override Particle Star(Vector3 position, float tam) => new(position, tam * 1.5f, Color.White);
}
