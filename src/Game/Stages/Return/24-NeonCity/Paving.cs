/*
 * Turns the plan's decks into floors, edges, supports and tunnels. Lay is the way in and walks the
 * plan in turn: Floor and Edges for the decks, Pedestal for the plazas, then Tunnel or Arch for
 * the ways that qualify, and last the garden's tunnels. What is seen and what Tom collides with
 * are separate shapes, so a change to one does not move the other. A second call to Lay would add
 * it all again.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Builds the decks of the plan: their floors and rails, what holds them up and what arches over them.</summary>
public sealed class Paving(SetBuilder set, RunningLights lights)
{
    private const float RailHeight = 0.85f;
    private const float Thickness = 0.55f;
    private const float TunnelRadius = 2.5f;

    private static readonly Color Hull = Color.Hex(0x0B0E20);

    /// <summary>
    /// Decks of the same kind and colour share one material, which is made when first asked for.
    /// </summary>
    private readonly Dictionary<(bool IsStrip, Color), Material> floors = [];

    /// <summary>
    /// Rails, posts, studs and the upper edge lines go into this part with its own layer, while
    /// skirts and lower lines go straight into the set.
    /// </summary>
    private readonly SetBuilder rails = set.Part("Rails", VeinticuatroAgua.Unmirrored);

    public void Lay()
    {
        foreach (var deck in CityPlan.Decks)
        {
            Floor(deck);
            Edges(deck);
        }
        foreach (var plaza in CityPlan.Plazas)
            Pedestal(plaza);
        // An arch needs a railed way longer than 8, with no camera near its middle and no key at
        // either end. Tunnels take the colour of the area they lead to.
        foreach (var way in CityPlan.Ways)
            if (way.Kind == WayKind.Tunnel)
                Tunnel(way.Start, way.End, way.To.Color, spacing: 1.9f);
            else if (
                way.Kind == WayKind.Railed
                && way.Start.DistanceTo(way.End) > 8
                && IsClearOfCameras(way.Middle)
                && !LeadsToAKey(way)
            )
                Arch(way);
        foreach (var tunnel in GardenPlan.Tunnels)
            Tunnel(tunnel.Mouth, tunnel.End, tunnel.Color, spacing: 1.5f);
    }

    /// <summary>An arch over the way to a key would hide the key from the camera that looks along it.</summary>
    private static bool LeadsToAKey(Way way) =>
        CityPlan.Keys.Any(site => site.Trail[^1] == way.To.Area || site.Trail[^1] == way.From.Area);

    /// <summary>
    /// The distance is measured on the ground plane, so a camera high above the point still counts
    /// as near.
    /// </summary>
    private static bool IsClearOfCameras(Vector3 point) =>
        CityView.All.All(view => (view.Eye - point).Flat.Length() > 10.5f);

    /// <summary>
    /// A strip's outline runs up one side and back down the other, so it needs two points for each
    /// spine point. With a spine of 3, the pairs are outline points 5-0, 4-1 and 3-2. The texture
    /// runs along in units of deck width, from 0, because the first point is measured against
    /// itself.
    /// </summary>
    private static Shape Ribbon(Deck deck)
    {
        var (writer, run) = (new ShapeWriter(), 0f);
        for (var index = 0; index < deck.Spine.Length; index++)
        {
            run += deck.Spine[index].DistanceTo(deck.Spine[Math.Max(0, index - 1)]) / Deck.UsualWidth;
            writer.Add(deck.Outline[^(index + 1)], Vector3.Up, 0, run);
            writer.Add(deck.Outline[index], Vector3.Up, 1, run);
        }
        writer.Weave(deck.Spine.Length, 2);
        return writer.ToShape();
    }

    private void Floor(Deck deck)
    {
        var isGarden = deck == GardenPlan.Lawn;
        // For a plaza, the distance from centre to outline is its radius, which Lid takes along
        // with the outline.
        var radius = isGarden ? 1 : deck.Outline[0].DistanceTo(deck.Spine[0]);
        var shape = deck.IsStrip ? Ribbon(deck) : Strokes.Lid(deck.Outline, radius);
        // The collider uses the shape at its true height. The small offsets further down apply to
        // the drawn floor alone, so Tom meets no step between decks.
        set.Colliding("Suelo", Layers.Floor, deck.Tag).BarrierMesh(shape);

        if (!floors.TryGetValue((deck.IsStrip, deck.Color), out var material))
            floors[(deck.IsStrip, deck.Color)] = material = deck.IsStrip
                ? CityLooks.Way(deck.Color)
                : CityLooks.Plaza(deck.Color);
        // The swap comes after the lookup and changes the local variable, so the cached material
        // for that colour stays as it was.
        if (deck.Kind == WayKind.Rainbow)
            material = lights.TrekMat;

        // Where decks overlap, plazas are drawn over the garden and the garden over the ways.
        var sink = deck.IsStrip ? 0.02f : 0;
        set.Add(isGarden ? CityLooks.Garden() : material, shape.At(0, isGarden ? -0.01f : -sink, 0));
        set.Add(Surface.Luminous, shape.Flipped().At(0, -Thickness, 0).Tinted(deck.Color * 0.16f));
    }

    private void Edges(Deck deck)
    {
        var (color, drop) = (deck.Color, Vector3.Down * Thickness);
        List<Shape> fence = [];
        foreach (var (from, to) in deck.FreeEdges(CityPlan.Decks))
        {
            // The curtain starts at the lower edge and rises by the thickness, so its top meets
            // the floor.
            set.Add(Surface.Luminous, Strokes.Curtain(from + drop, to + drop, Thickness, color * 0.25f, Hull));
            rails.Add(CityLooks.Line, Strokes.Bar(from, to, 0.05f).Tinted(color));
            set.Add(CityLooks.Line, Strokes.Bar(from + drop, to + drop, 0.04f).Tinted(color * 0.8f));
            // An open deck has no rail anywhere. A board lacks one at its far end, found as the
            // edge whose middle is within 0.1 of the last spine point. These edges get studs and
            // skip the fence, so nothing there stops Tom.
            if (
                deck.Kind == WayKind.Open
                || (deck.Kind == WayKind.Board && deck.Spine[^1].DistanceTo((from + to) / 2) < 0.1f)
            )
            {
                Warning(from, to);
                continue;
            }
            // The fence is 1.4 high, taller than the visible rail of 0.85, and serves for
            // collision alone. The pieces are joined so that a deck has one collider, or none if
            // it has no fence.
            fence.Add(Strokes.Curtain(from, to, 1.4f, color, color));
            Rail(from, to, color);
        }
        if (fence.Count > 0)
            set.Colliding("Rail", Node.UncastLayer).BarrierMesh(Shape.Join(fence));
    }

    private void Rail(Vector3 from, Vector3 to, Color color)
    {
        var (lift, pale) = (Vector3.Up * RailHeight, Maths.Lerp(color, Hues.Ice, 0.4f));
        rails.Add(Surface.Haze, Strokes.Curtain(from, to, RailHeight, color.WithAlpha(0.12f), color.WithAlpha(0.01f)));
        rails.Add(CityLooks.Line, Strokes.Bar(from + lift, to + lift, 0.022f).Tinted(pale));
        // An edge of 6 gets 4 posts, at 0, 1.5, 3 and 4.5. The far end gets none, as an edge that
        // follows on starts with its own. Edges up to 0.75 round to no posts.
        var posts = MathF.Round(from.DistanceTo(to) / 1.5f);
        for (var post = 0; post < posts; post++)
        {
            var foot = Maths.Lerp(from, to, post / posts);
            rails.Add(Surface.Luminous, Strokes.Bar(foot, foot + lift, 0.03f).Tinted(color * 0.7f));
        }
    }

    /// <summary>Red studs along an edge that has no rail.</summary>
    private void Warning(Vector3 from, Vector3 to)
    {
        // The side that counts as inwards depends on the order of from and to, so edges must be
        // wound alike. An edge of 3 gets studs at 0.3, 1.2 and 2.1, and the limit keeps the last
        // from sticking out.
        var (along, inwards) = ((to - from).Unit, Vector3.Cross(to - from, Vector3.Up).Unit * 0.2f);
        for (var run = 0.3f; run < from.DistanceTo(to) - 0.4f; run += 0.9f)
        {
            var at = from + inwards + along * run;
            rails.Add(CityLooks.Line, Strokes.Bar(at, at + along * 0.4f, 0.06f).Tinted(Hues.Red));
        }
    }

    /// <summary>A bowl on a stem that rises out of the water, with rings of light up it.</summary>
    private void Pedestal(Plaza plaza)
    {
        var (spot, radius, color) = (set.At(plaza.Centre), plaza.Radius, plaza.Color);
        var depth = plaza.Centre.Y - CityPlan.WaterLevel;
        // The neck stays at least 0.4 above the water. With a radius of 5 it lies 4 down over a
        // depth of 10, but 2.6 down over a depth of 3.
        var neck = -MathF.Min(radius * 0.8f, depth - 0.4f);
        Vector3[] Round(float share, float height) => Contour.Circle(radius * share, 12).Level(height);
        spot.Add(
            Surface.Luminous,
            Strokes.Walls(Round(0.22f, neck), Round(0.85f, -Thickness), color * 0.34f, Hull),
            Strokes.Walls(Round(0.3f, -depth - 3), Round(0.2f, neck), color * 0.22f, Hull)
        );
        // With the neck at -4 and a depth of 10, hoops sit at -4, -6.4 and -8.8. A low plaza may
        // get none.
        for (var height = neck; height > -depth + 1; height -= 2.4f)
            spot.Add(CityLooks.Line, Strokes.Hoop(radius * 0.3f, 0.06f, 12).At(0, height, 0).Tinted(color));
        spot.Add(CityLooks.Line, Strokes.Hoop(radius * 0.6f, 0.07f, 16).At(0, 0.05f - depth, 0).Tinted(color * 0.8f));
    }

    /// <summary>Ribs of light with a streaming skin between them.</summary>
    private void Tunnel(Vector3 from, Vector3 to, Color color, float spacing)
    {
        // The turn ignores the slope, so the ribs stand upright even where the tunnel climbs. The
        // 22.5 degrees give the octagon a flat top and bottom, and the lift of 0.55 puts them
        // about 3.7 above and 0.9 below the deck.
        var (turn, length) = (Turn.Look((to - from).Flat), from.DistanceTo(to));
        Vector3 Point(float round, float along, float radius = TunnelRadius) =>
            Maths.Lerp(from, to, along)
            + turn * new Vector3(Maths.Sin(round * 360 + 22.5f), Maths.Cos(round * 360 + 22.5f) + 0.55f, 0) * radius;

        set.Add(lights.TunelMat, Shape.Parametric(8, 1, (u, v) => Point(u, v)).Tiled(1, length / 22).Tinted(color));
        // A length of 19 at a spacing of 1.9 gives 10 gaps and 11 ribs, the first and last drawn
        // thicker. The count is a divisor below, so a tunnel must be longer than half its spacing.
        var ribs = (int)MathF.Round(length / spacing);
        for (var rib = 0; rib <= ribs; rib++)
        {
            var (corners, isEnd) = (Spline.Sample(u => Point(u, (float)rib / ribs), 8)[..8], rib % ribs == 0);
            set.Add(CityLooks.Line, Strokes.Loop(corners, isEnd ? 0.12f : 0.04f).Tinted(isEnd ? color : color * 0.8f));
        }
    }

    /// <summary>A pair of leaning blades over the middle of a way.</summary>
    private void Arch(Way way)
    {
        // The blade starts 1.6 below the deck and leans in to 1 from the centre line, so the
        // mirrored pair leaves a gap of 2 for the gem. It is 0.3 deep, hence the outlines at 0.15
        // either way.
        var spot = set.At(way.Middle, way.Yaw);
        Vector2[] blade =
        [
            new(1.75f, -1.6f),
            new(2.5f, 0.2f),
            new(2.3f, 3.2f),
            new(1, 4.6f),
            new(1.9f, 3),
            new(1.95f, 0.2f),
        ];
        spot.Add(Surface.Luminous, Shape.Extrude(blade, 0.3f, 0).Paired().Tinted(Hull));
        foreach (var side in (float[])[-0.15f, 0.15f])
            spot.Add(CityLooks.Line, Strokes.Loop(blade.Upright(side), 0.03f).Paired().Tinted(way.To.Color));
        spot.Add(CityLooks.Line, Strokes.Gem(0.16f, 0.7f).At(0, 4.7f, 0).Tinted(Hues.Ice));
    }
}
