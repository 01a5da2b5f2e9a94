/*
 * Extends SetBuilder with pipes, ducts, vents, screens, signs and other pieces for walls, built
 * from shapes in the theme's finishes. A piece grows from the wall towards -z, so details are put
 * at a slightly more negative z than the surface that carries them, or they would vanish into it.
 * Greebles and SwitchBox place Indicators, and WallKit combines several of the other pieces into
 * ready arrangements for a bay. Fan and Lettering return what they made, for the caller to drive.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>What is fixed to walls. Each is centred on its spot, with the wall behind it at z = 0.</summary>
public static class Fittings
{
    extension(SetBuilder set)
    {
        /// <summary>A pipe with round bends and flanges, through any points.</summary>
        public void Pipe(float radius, Color color, params Vector3[] path)
        {
            set.Paint(color, Shape.Tube(Spline.Bent(path, radius * 3), radius, 12));
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var (way, length) = ((to - from).Unit, from.DistanceTo(to));
                // Flanges start half a radius past the bend, which is three radii, and a run of
                // 6.5 radii or less gets none. With radius 0.06 and a run of 2, they start at 0.21
                // and 1.71, since the limit is 1.82.
                for (float along = radius * 3.5f; along < length - radius * 3; along += MathF.Max(1.5f, radius * 10))
                    set.Steel(Shape.Rod(from + way * along, from + way * (along + radius * 0.6f), radius * 1.25f, 12));
            }
        }

        /// <summary>Three pipes side by side along x, on brackets.</summary>
        public void Pipes(float length)
        {
            Shape Run(float y, float radius) =>
                Shape.Rod(new(-length / 2, y, -0.11f), new(length / 2, y, -0.11f), radius);
            set.Steel(Run(0.2f, 0.07f), Run(-0.13f, 0.04f)).Accent(Run(0.02f, 0.055f));
            // One bracket for each started 1.6 of length, so a length of 4 gets three. They reach
            // 0.19 out, just past the thickest pipe's front at 0.18.
            foreach (var bracket in set.Row((int)MathF.Ceiling(length / 1.6f), 1.6f))
                bracket.Dark(Shape.Box(0.06f, 0.52f, 0.19f, 0).At(0, 0.05f, -0.095f));
        }

        /// <summary>A few cables that hang between two points.</summary>
        public void Cables(Vector3 from, Vector3 to, float sag = 0.4f)
        {
            // Each cable sags 30% of the given sag more than the last and hangs 0.02 further out,
            // which keeps them apart: 0.4 gives 0.4, 0.52 and 0.64.
            for (int i = 0; i < 3; i++)
                set.Paint(
                    i == 1 ? set.Theme.Accent : Color.Grey(0.13f),
                    Shape.Tube(Spline.Sagging(from, to, sag * (1 + i * 0.3f)), 0.02f, 5).At(0, 0, -0.02f * i)
                );
        }

        /// <summary>A square air duct with seams, through any points.</summary>
        public void Duct(float size, params Vector3[] path)
        {
            set.Steel(Shape.Sweep(Contour.Chamfered(size, size, size * 0.12f), Spline.Bent(path, size, 2)));
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var way = (to - from).Unit;
                // Seams keep one size away from both ends, clear of the bends, so a run of twice
                // the size or less gets none. For size 0.5 and a run of 3 they start at 0.5 and
                // 1.7.
                for (float along = size; along < from.DistanceTo(to) - size; along += 1.2f)
                    set.Trim(Shape.Beam(from + way * along, from + way * (along + 0.07f), size + 0.05f, size + 0.05f));
            }
        }

        public void Vent(float width = 0.9f, float height = 0.5f)
        {
            set.Casing(Shape.Frame(Contour.Chamfered(width, height, 0.05f), 0.05f, 0.08f, 0.015f).At(0, 0, -0.04f));
            set.Dark(Shape.Quad(width, height).At(0, 0, -0.01f));
            int slats = Math.Max(2, (int)(height / 0.08f));
            // The lowest slat lies half a pitch above the bottom edge, which centres the stack. A
            // height of 0.5 gives 6 slats, from -0.208 up to 0.208.
            var slat = Shape
                .Box(width, 0.05f, 0.012f, 0)
                .Turned(40, 0, 0)
                .At(0, (0.5f / slats - 0.5f) * height, -0.04f);
            set.Trim(slat.Repeated(slats, new(0, height / slats, 0)));
        }

        /// <summary>A fan in its housing. Returns the rotor, which a script may turn about its z.</summary>
        public Node Fan(float radius = 0.5f, int blades = 7)
        {
            // Points y away from the wall, since rings, discs and Around work about y. A y of 0.39
            // radii below thus means that far in front of the wall.
            var face = set.Turned(-90, 0, 0);
            face.Trim(
                Shape
                    .Ring(radius * 1.08f, Contour.Chamfered(radius * 0.2f, radius * 0.4f, radius * 0.05f), 28)
                    .At(0, radius * 0.2f, 0)
            );
            face.Dark(Shape.Disc(radius).At(0, 0.01f, 0));
            // The back of these bars is 0.375 radii off the wall and the front of the rotor's hub
            // 0.354, so moving either one closer makes them collide.
            face.Steel(Shape.Box(radius * 2.1f, radius * 0.03f, radius * 0.04f, 0).At(0, radius * 0.39f, 0).Around(3));
            var rotor = set.At(0, 0, -radius * 0.2f).Part("Rotor");
            // Drawn for a radius of 1 and scaled near the end. The 28 degrees about z, the blade's
            // length, set its pitch and must come before Around makes the copies.
            var blade = Shape
                .Slab([new(-0.08f, 0.15f), new(0.08f, 0.15f), new(0.26f, 0.92f), new(-0.2f, 0.94f)], 0.02f, 0)
                .Turned(0, 0, 28);
            rotor.Casing(
                (blade.Around(blades) + Shape.Sphere(0.22f, 12).Scaled(1, 0.7f, 1)).Scaled(radius).Turned(-90, 0, 0)
            );
            return rotor.Node;
        }

        /// <summary>A display in a bezel: one of <see cref="Screens"/>, any picture, or by default a diagram.</summary>
        public void Screen(float width = 1.6f, Material? picture = null)
        {
            float tall = width * Screens.Height / Screens.Width;
            set.Trim(Shape.Extrude(Contour.Chamfered(width + 0.14f, tall + 0.14f, 0.05f), 0.08f).At(0, 0, -0.04f));
            // Picture adds 0.012 of its own, so the image ends up at -0.087, just in front of the
            // bezel's face at -0.08.
            set.At(0, 0, -0.075f)
                .Picture(picture ?? Screens.Of((Readout)set.Dice().Whole(0, 6), set.Theme.Glow), width, tall);
            set.At(0, 0, -0.5f).Wash(set.Theme.Glow, 0.5f, width + 0.5f);
        }

        /// <summary>Lit words on a plate.</summary>
        public void Sign(string text, float width = 1.2f, float height = 0.3f, Color? color = null)
        {
            set.Trim(Shape.Box(width + 0.08f, height + 0.08f, 0.06f, 0.015f).At(0, 0, -0.03f));
            set.At(0, 0, -0.055f).Picture(Signs.Plate(text, color ?? set.Theme.Glow, width / height), width, height);
        }

        /// <summary>Lit words that follow the player's language.</summary>
        /// <param name="box">The width and height that they wrap and shrink into.</param>
        public WorldLabel Lettering(
            Func<string> text,
            float size,
            Color color,
            Vector2? box = null,
            float glow = 1.4f
        ) =>
            set.Attach(new Node(nameof(Lettering)))
                .Add(
                    new WorldLabel
                    {
                        Source = text,
                        Size = size,
                        Color = color,
                        Box = box,
                        Glow = glow,
                    }
                );

        /// <summary>Words painted straight on a wall or, after <c>OnFloor</c>, a floor.</summary>
        public void Stencil(string text, float height = 0.5f, Color? color = null, float glow = 0)
        {
            // The width in heights, estimated from the number of characters: three give 2.16. From
            // 19 characters on the cap of 12 holds and the picture grows no wider.
            float aspect = MathF.Min(12, 0.3f + text.Length * 0.62f);
            set.Picture(Signs.Stencil(text, aspect, glow), height * aspect, height, color ?? set.Theme.Accent);
        }

        public void Decal(Mark mark, float size = 1, Color? color = null, float glow = 0) =>
            set.Picture(Signs.Decal(mark, glow), size, size, color ?? set.Theme.Accent);

        /// <summary>A row of little lamps in mixed colours.</summary>
        public void Indicators(int count, float spacing = 0.06f)
        {
            var dice = set.Dice();
            Color[] colors = [set.Theme.Glow, set.Theme.Glow * 0.4f, Color.Hex(0x60F090) * 0.8f, Color.Hex(0xFFA030)];
            foreach (var spot in set.Row(count, spacing))
                spot.Glow(dice.Pick(colors), Shape.Quad(spacing * 0.55f, spacing * 0.35f).At(0, 0, -0.004f));
        }

        /// <summary>A plate crowded with boxes, conduits and lamps.</summary>
        public void Greebles(float width = 1.4f, float height = 1)
        {
            // All cells draw from this one dice in turn, so an added, dropped or moved draw
            // changes the cells after it.
            var dice = set.Dice();
            set.Trim(Shape.Box(width, height, 0.06f).At(0, 0, -0.02f));
            // At least one cell each way. The default 1.4 by 1 gives 3 columns and 2 rows of cells
            // 0.433 by 0.45, after a margin of 0.05 all round.
            var (columns, rows) = (Math.Max(1, (int)(width / 0.42f)), Math.Max(1, (int)(height / 0.4f)));
            var (across, up) = ((width - 0.1f) / columns, (height - 0.1f) / rows);
            for (int row = 0; row < rows; row++)
            {
                // Centres the rows: two lie at -0.225 and 0.225. Without the f, whole-number
                // division would lift an even count by half a row.
                foreach (var cell in set.At(0, (row - (rows - 1) / 2f) * up, -0.05f).Row(columns, across))
                {
                    float depth = dice.Between(0.04f, 0.14f);
                    switch (dice.Whole(0, 3))
                    {
                        case 0:
                            cell.Steel(
                                Shape.Capsule(0.04f, up * 0.85f, 8).At(-0.1f, 0, -0.03f).Repeated(3, new(0.1f, 0, 0))
                            );
                            break;
                        case 1:
                            cell.Dark(
                                Shape
                                    .Box(across * 0.85f, 0.025f, depth, 0)
                                    .At(0, -up * 0.35f, 0)
                                    .Repeated(6, new(0, up * 0.14f, 0))
                            );
                            break;
                        default:
                            // Centred on the plate's face and twice as deep, the box stands out by
                            // exactly depth. The dark band and the lamps after it count on that.
                            cell.Paint(
                                dice.Chance(0.2f) ? set.Theme.Accent : set.Theme.Casing,
                                Shape.Box(across * 0.86f, up * dice.Between(0.6f, 0.9f), depth * 2)
                            );
                            cell.Dark(Shape.Quad(across * 0.7f, 0.07f).At(0, 0.04f, -depth - 0.002f));
                            cell.At(0, 0.04f, -depth).Indicators(4);
                            break;
                    }
                }
            }
        }

        /// <summary>A switch box with its conduit, which runs this far up.</summary>
        public void SwitchBox(float conduit = 1)
        {
            set.Casing(Shape.Box(0.44f, 0.6f, 0.18f).At(0, 0, -0.08f));
            set.Steel(Shape.Rod(new(-0.08f, 0.3f, -0.05f), new(-0.08f, 0.3f + conduit, -0.05f), 0.022f, 6).Paired());
            set.At(0, 0.2f, -0.17f).Indicators(4);
            set.At(0, -0.06f, -0.165f).Decal(Mark.Warning, 0.22f);
        }

        /// <summary>One of several shallow arrangements, 2 wide, for the bay of a wall of this height whose foot is here.</summary>
        public void WallKit(int kind, float height = 3)
        {
            // Eye level, lowered under a low ceiling to leave 0.8 above: 1.85 at height 3, 1.6 at
            // 2.4.
            float eye = MathF.Min(1.85f, height - 0.8f);
            switch (kind % 5)
            {
                case 0:
                    set.At(0, eye).Screen(1.5f);
                    set.At(0, 0.68f).Vent(1.3f, 0.3f);
                    break;
                case 1:
                    set.At(-0.3f, eye).Greebles(1.35f, 1);
                    set.Pipe(0.06f, set.Theme.Accent, new(0.75f, 0.2f, -0.1f), new(0.75f, height, -0.1f));
                    set.Pipe(
                        0.035f,
                        set.Theme.Casing,
                        new(0.55f, height, -0.08f),
                        new(0.55f, 0.7f, -0.08f),
                        new(-0.6f, 0.7f, -0.08f),
                        new(-0.6f, eye, -0.05f)
                    );
                    break;
                case 2:
                    set.At(-0.35f, eye + 0.1f)
                        .Stencil($"{(char)('A' + kind % 4)}-{kind % 9 + 1}", 0.55f, set.Theme.Casing * 1.2f);
                    // The box's top lies at eye + 0.1, so a conduit of this length ends exactly at
                    // the top of the wall.
                    set.At(0.75f, eye - 0.2f).SwitchBox(height - eye - 0.1f);
                    set.At(-0.3f, 0.68f).Vent(0.9f, 0.3f);
                    break;
                case 3:
                    set.At(-0.45f, eye + 0.1f).Screen(0.85f);
                    set.At(0.55f, eye).Greebles(0.9f, 1.25f);
                    set.Cables(new(-0.6f, eye - 0.2f, -0.05f), new(0.3f, eye - 0.55f, -0.05f), 0.3f);
                    break;
                default:
                    foreach (var spot in set.At(0, eye).Row(2, 1))
                        spot.Screen(0.82f);
                    set.At(0, eye - 0.5f).LightStrip(1.7f, set.Theme.Fill);
                    break;
            }
            // Fills what is left above the arrangement once the wall is taller than 4.8. At height
            // 8 pieces go to 3.9 and 6.5: Greebles then Vent for an even kind, the reverse for an
            // odd one. Moving them to x = -0.3 keeps them clear of the pipes and conduits that
            // rise on the +x side.
            for (float y = 3.9f; y < height - 0.9f; y += 2.6f)
                if ((kind + (int)y) % 2 == 0)
                    set.At(-0.3f, y).Vent(1.3f, 0.8f);
                else
                    set.At(-0.3f, y).Greebles(1.3f, 0.9f);
        }
    }
}
