namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>A signalling panel whose twelve lamps take a new pattern every few seconds.</summary>
public sealed class VeintisieteBotones : Script
{
    /// <summary>The order in which the lamps turn from the second kind to the first: pattern n has the first n so.</summary>
    private static readonly int[] Order = [0, 3, 9, 12, 2, 11, 4, 6, 7, 5, 10, 8];

    /// <summary>A yellow lamp.</summary>
    private static readonly Material Amarillo = Surface.Neon.Tinted(0xD8A820);

    /// <summary>A dark red lamp.</summary>
    private static readonly Material RojoSombra = Surface.Luminous.Tinted(0x701410);

    /// <summary>A green lamp.</summary>
    private static readonly Material Verde = Surface.Neon.Tinted(0x20C850);

    private readonly Model[] lamps = new Model[13];

    /// <summary>Hangs one, centred on a spot of a wall.</summary>
    public static void AddTo(SetBuilder spot)
    {
        spot.Trim(Shape.Box(2.5f, 1.5f, 0.2f, 0.06f)).Dark(Shape.Box(2.3f, 1.3f, 0.24f));
        spot.Steel(Shape.Box(2, 0.03f, 0.26f, 0).At(0, -0.42f, 0).Repeated(3, new(0, 0.42f, 0)));
        var (panel, lens) = (new VeintisieteBotones(), Shape.Sphere(0.12f, 10).ToMesh());
        foreach (var (place, slot) in Order.Order().Index())
        {
            var at = new Vector3((place % 4 - 1.5f) * 0.52f, (1 - place / 4) * 0.42f, -0.1f);
            panel.lamps[slot] = spot.Attach(new Node("Boton", at)).Add(new Model(lens, RojoSombra));
        }
        spot.Attach(new Node("Botones") { panel });
    }

    protected override void Woke() => Run(tempo());

    /// <summary>Changes the lamps at random intervals.</summary>
    private IEnumerable<Wait> tempo()
    {
        while (true)
        {
            cambia();
            for (var left = World.Decor.Between(1, 4); left > 0; left -= Dt)
                yield return Wait.Frame;
        }
    }

    /// <summary>Lights another pattern.</summary>
    private void cambia()
    {
        var patron = World.Decor.Whole(1, Order.Length);
        for (var rank = 0; rank < Order.Length; rank++)
            lamps[Order[rank]].Material =
                World.Decor.Chance(1 / 3f) ? Verde
                : rank < patron ? Amarillo
                : RojoSombra;
    }
}
