/*
 * Builds small props from simple shapes at the spot of a SetBuilder, upwards from the surface
 * there, except for the extinguisher, which is centred on a wall. Varied sizes, colours and
 * positions come from the set's dice, while a colour passed by the caller takes the place of a
 * drawn one. Clutter calls several of the other methods to fill a surface. The only shared state
 * is the colour table, which is just read.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>The small things that people leave lying about. None of them collides.</summary>
public static class Belongings
{
    /// <summary>
    /// The order matters: entry 4 serves as paper for pages, labels and sheets, and entry 0 is the
    /// toolbox's default. The dice may draw any of them for a cover.
    /// </summary>
    private static readonly Color[] Colors =
    [
        .. new[] { 0xB8483C, 0x2F6C8C, 0xD8B048, 0x4C7C58, 0xDDD6C8, 0x5C4878, 0xD07838, 0x30384C }.Select(rgb =>
            Color.Hex(rgb)
        ),
    ];

    extension(SetBuilder set)
    {
        /// <summary>A row of books along x, their spines towards -z.</summary>
        public void Books(float length = 0.6f)
        {
            var dice = set.Dice();
            // Each book moves x on by its own thickness. A book may start up to 0.04 before the
            // end and be 0.065 thick, so the row can overrun its length by up to 0.025.
            for (float x = -length / 2; x < length / 2 - 0.04f; )
            {
                var (thickness, height) = (dice.Between(0.03f, 0.065f), dice.Between(0.2f, 0.31f));
                var book = set.At(x + thickness / 2, height / 2, dice.Between(-0.015f, 0.015f));
                // Slightly thinner than the room it takes, which leaves a dark gap between
                // neighbours.
                book.Paint(dice.Pick(Colors), Shape.Box(thickness - 0.003f, height, 0.2f, 0));
                book.Paint(Colors[4], Shape.Quad(thickness * 0.6f, 0.035f).At(0, height * 0.22f, -0.102f));
                x += thickness;
            }
        }

        public void BookPile(int count = 3)
        {
            var dice = set.Dice();
            for (int i = 0; i < count; i++)
            {
                // Books are 0.04 thick and placed by their centres, so the first rests on the
                // surface and the others lie on one another: 0.02, 0.06, 0.10.
                var book = set.At(0, 0.02f + i * 0.04f, 0, dice.Between(-25, 25));
                book.Paint(dice.Pick(Colors), Shape.Box(0.18f, 0.04f, 0.25f, 0.004f));
                // The pages, a paler block inside the cover. The shift lets them show by 0.002 on
                // the +x side and keeps them hidden behind the spine on the other.
                book.Paint(Colors[4], Shape.Box(0.176f, 0.026f, 0.253f, 0).At(0.004f, 0, 0));
            }
        }

        public void Mug(Color? color = null)
        {
            // The profile goes up the outside, over the rim and a short way down the inside; it
            // has no inner floor, as the drink covers the opening.
            var cup = Shape.Lathe([new(0.036f, 0), new(0.045f, 0.1f), new(0.038f, 0.1f), new(0.036f, 0.07f)], 12);
            set.Paint(
                color ?? set.Dice().Pick(Colors),
                cup,
                Shape.Torus(0.028f, 0.007f, 10, 5).Turned(90, 0, 0).At(0.056f, 0.052f, 0)
            );
            // Lies above the point where the inner wall ends, and is just wide enough to touch
            // that wall, so no gap shows.
            set.Paint(Color.Hex(0x2C180C), Shape.Disc(0.038f, 0, 12).At(0, 0.08f, 0));
        }

        public void Bottle(Color? color = null)
        {
            set.Paint(
                color ?? set.Dice().Pick(Colors),
                Shape.Lathe([new(0.04f, 0), new(0.042f, 0.15f), new(0.018f, 0.19f), new(0.018f, 0.21f)], 12)
            );
            set.Steel(Shape.Cylinder(0.023f, 0.035f, 10, 0).At(0, 0.22f, 0));
        }

        /// <summary>A laboratory flask of something luminous.</summary>
        public void Flask(Color color)
        {
            // Narrower than the glass at every height, so the glowing liquid stays inside it.
            set.Glow(color * 0.7f, Shape.Cone(0.066f, 0.07f, 0.042f, 12, 0).Standing());
            set.Add(Surface.FrostedGlass, Shape.Lathe([new(0.072f, 0), new(0.02f, 0.15f), new(0.02f, 0.22f)], 12));
        }

        /// <summary>A tablet left lying; switched off, its glass is as dark as its case.</summary>
        public void Tablet(bool lit = true)
        {
            set.Dark(Shape.Box(0.28f, 0.014f, 0.19f, 0.005f).Standing());
            if (lit)
                set.At(0, 0.004f).OnFloor().Picture(Screens.Of(Readout.Log, set.Theme.Glow), 0.25f, 0.16f);
        }

        public void Keyboard()
        {
            set.Dark(Shape.Box(0.42f, 0.018f, 0.15f, 0.006f).Standing());
            // One key is copied into a row of 13 and that row into 4. The start is chosen to
            // centre the grid: x runs from -0.18 to 0.18 and z from -0.048 to 0.048.
            set.Casing(
                Shape
                    .Plane(0.024f, 0.024f)
                    .At(-0.18f, 0.021f, -0.048f)
                    .Repeated(13, new(0.03f, 0, 0))
                    .Repeated(4, new(0, 0, 0.032f))
            );
        }

        public void Papers(int count = 3)
        {
            var dice = set.Dice();
            for (int i = 0; i < count; i++)
            {
                var sheet = set.At(
                    dice.Between(-0.06f, 0.06f),
                    0.003f + i * 0.003f,
                    dice.Between(-0.04f, 0.04f),
                    dice.Between(-40, 40)
                );
                sheet.Paint(Colors[4], Shape.Plane(0.2f, 0.28f));
                sheet.Paint(
                    Color.Grey(0.5f),
                    Shape.Plane(0.15f, 0.006f).At(0, 0.0015f, -0.09f).Repeated(8, new(0, 0, 0.027f))
                );
            }
        }

        public void Toolbox(Color? color = null)
        {
            set.Paint(color ?? Colors[0], Shape.Box(0.34f, 0.16f, 0.18f, 0.02f).Standing());
            set.Dark(Shape.Box(0.345f, 0.01f, 0.185f, 0).At(0, 0.11f, 0));
            set.Steel(
                Shape.Tube(
                    [new(-0.07f, 0.15f, 0), new(-0.06f, 0.2f, 0), new(0.06f, 0.2f, 0), new(0.07f, 0.15f, 0)],
                    0.008f,
                    5
                )
            );
        }

        /// <summary>A fire extinguisher centred on a wall here.</summary>
        public void Extinguisher()
        {
            // The centre is 0.1 out from the wall and the radius 0.085, which leaves the body
            // 0.015 clear of it.
            set.Paint(Color.Hex(0xD03028), Shape.Capsule(0.085f, 0.5f, 12).At(0, 0, -0.1f));
            set.Steel(
                Shape.Cylinder(0.088f, 0.1f, 12, 0).At(0, 0, -0.1f),
                Shape.Box(0.12f, 0.07f, 0.04f, 0.01f).At(0, 0.28f, -0.1f)
            );
            set.Dark(
                Shape.Tube(
                    Spline.Through([new(0.05f, 0.28f, -0.1f), new(0.13f, 0.2f, -0.1f), new(0.11f, -0.08f, -0.1f)], 3),
                    0.012f,
                    5
                )
            );
        }

        /// <summary>Assorted small things spread over a surface.</summary>
        public void Clutter(float width, float depth, int count = 4)
        {
            var dice = set.Dice();
            Action<SetBuilder>[] things =
            [
                at => at.Mug(),
                at => at.BookPile(),
                at => at.Bottle(),
                at => at.Papers(),
                at => at.Toolbox(),
                at => at.Tablet(),
            ];
            // Only the first thing is drawn by chance; the rest follow in list order and wrap
            // round. Starting at 4, four spots get a toolbox, a tablet, a mug and a book pile, so
            // nothing repeats until all six have been used.
            int next = dice.Whole(0, things.Length - 1);
            foreach (var spot in set.Row(count, width / count))
                things[next++ % things.Length](spot.At(0, 0, dice.Between(-depth, depth) / 2, dice.Between(-30, 30)));
        }
    }
}
