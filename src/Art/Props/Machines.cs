/*
 * Assembles equipment and cargo from primitive shapes, handed to a SetBuilder by finish. At,
 * Turned and Scaled give a builder in a moved frame, and parts are chained on that, so the numbers
 * after such a call are relative to the new frame. Fronts look towards negative z, so a detail
 * that must show on a face has a slightly lower z than the face. Floor-standing props also lay a
 * footprint or barrier to match their size; Cargo leaves that to Crate and Barrel, and Monitor
 * lays none. Variation comes from the builder's dice.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Equipment and cargo. Each stands centred on its spot unless it says that it backs on to a wall there.</summary>
public static class Machines
{
    extension(SetBuilder set)
    {
        /// <summary>A control desk, 0.85 deep, that backs on to this spot.</summary>
        public void Console(float width = 1.8f, Material? picture = null)
        {
            // Side view of the desk, with x as depth and y as height. The quarter turn about y
            // swings x to negative z, so 0 is the wall and 0.82 the front edge. The glow strip,
            // vent and top below are placed on these edges by hand and must follow when a point
            // moves.
            Vector2[] body =
            [
                new(0, 0.08f),
                new(0.5f, 0.08f),
                new(0.56f, 0.6f),
                new(0.82f, 0.76f),
                new(0.82f, 0.84f),
                new(0.2f, 1.08f),
                new(0, 1.08f),
            ];
            set.Casing(Shape.Extrude(body, width - 0.1f).Turned(0, 90, 0));
            // The cheeks are 0.1 thick and centred on the ends of the body, so their outer faces
            // lie at exactly half the width. The negative inset lets them stand 0.035 proud of the
            // body.
            set.Trim(Shape.Extrude(body.Inset(-0.035f), 0.1f).Turned(0, 90, 0).At(width / 2 - 0.05f, 0, 0).Paired());
            set.Dark(Shape.Box(width - 0.15f, 0.5f, 0.45f, 0).At(0, 0.25f, -0.23f));
            set.Glow(set.Theme.Glow * 0.8f, Shape.Quad(width - 0.4f, 0.018f).At(0, 0.8f, -0.824f));
            // The tilt is that of the front edge from (0.5, 0.08) to (0.56, 0.6): atan(0.06 /
            // 0.52) is 6.6 degrees.
            set.At(0, 0.36f, -0.525f).Turned(-6.6f, 0, 0).Vent(width * 0.5f, 0.24f);
            // The top slopes from (0.82, 0.84) to (0.2, 1.08), so its middle is (0.51, 0.96). It
            // lies 21.2 degrees from level, hence 68.8 from upright. In this frame the screens are
            // laid out as if on a wall.
            var top = set.At(0, 0.96f, -0.51f).Turned(68.8f, 0, 0);
            top.Dark(Shape.Box(width - 0.26f, 0.58f, 0.02f, 0.008f));
            // A given picture gets a single screen; otherwise there is one for each whole 0.8 of
            // width, and at least one. A width of 1.8 gives 2 screens, 0.72 wide and 0.76 apart,
            // which leaves a gap of 0.04.
            int count = picture is null ? Math.Max(1, (int)(width / 0.8f)) : 1;
            float span = MathF.Min(0.72f, width - 0.34f);
            foreach (var (i, spot) in top.At(0, 0.04f, -0.004f).Row(count, (width - 0.28f) / count).Index())
                spot.Picture(
                    picture ?? Screens.Of(i % 2 == 1 ? Readout.Keys : (Readout)spot.Dice().Whole(0, 6), set.Theme.Glow),
                    span,
                    span * 0.6f
                );
            // The count follows the width: a desk 1 wide gets 11 - 4 = 7 lamps. It drops to zero
            // below a width of about 0.45.
            top.At(0, -0.235f, -0.01f).Indicators((int)(width / 0.09f) - 4, 0.08f);
            set.At(0, 0, -0.42f).Footprint(width, 1.1f, 0.84f).At(0, 1.3f).Wash(set.Theme.Glow, 0.7f, 1.6f);
        }

        /// <summary>A display on a stand, tilted for someone who stands before it.</summary>
        public void Terminal(Material? picture = null)
        {
            set.Trim(Shape.Slab(Contour.Chamfered(0.6f, 0.5f, 0.12f), 0.08f).Standing());
            set.Casing(
                Shape
                    .Extrude(
                        [new(-0.14f, 0), new(0.1f, 0), new(0.04f, 0.7f), new(0.12f, 1), new(-0.16f, 1.25f)],
                        0.3f,
                        0.03f
                    )
                    .Turned(0, 90, 0)
            );
            // Both ends lie on the front of the post, which narrows from 0.1 at the floor to 0.04
            // at a height of 0.7: about 0.087 at 0.15 up and 0.045 at 0.65.
            set.Glow(set.Theme.Glow, Shape.Beam(new(0, 0.15f, -0.087f), new(0, 0.65f, -0.045f), 0.025f, 0.01f, 0));
            set.At(0, 1.15f, 0).Turned(42, 0, 0).Screen(0.8f, picture);
            set.Footprint(0.6f, 1.3f, 0.5f);
        }

        /// <summary>A display on a foot, for a desk.</summary>
        public void Monitor(Material? picture = null, float width = 0.6f)
        {
            set.Dark(
                Shape.Box(0.24f, 0.02f, 0.16f, 0.008f).Standing(),
                Shape.Box(0.05f, 0.3f, 0.03f, 0.008f).At(0, 0.15f, 0.05f)
            );
            // The middle rises with the width, so that a larger screen still clears the foot: 0.37
            // for a width of 0.6, 0.51 for 1.
            set.At(0, 0.16f + width * 0.35f, 0.04f).Turned(8, 0, 0).Screen(width, picture);
        }

        /// <summary>A cabinet of computers, 0.8 wide and 0.6 deep, that backs on to this spot.</summary>
        public void Rack(float height = 2.1f)
        {
            set.At(0, 0, -0.3f).Trim(Shape.Box(0.8f, height, 0.6f, 0.04f).Standing()).Footprint(0.8f, height, 0.6f);
            // One dice serves the whole loop, so the units differ. An extra draw inside the loop
            // would change the look of the units above it.
            var dice = set.Dice();
            // Units are 0.17 high at a pitch of 0.2. A height of 2.1 gives nine, from 0.25 to
            // 1.85; a height of 0.4 or less gives none.
            for (float y = 0.25f; y < height - 0.15f; y += 0.2f)
            {
                var unit = set.At(0, y, -0.6f);
                unit.Paint(
                    dice.Chance(0.3f) ? set.Theme.Casing : Color.Grey(0.15f),
                    Shape.Box(0.68f, 0.17f, 0.05f, 0.01f)
                );
                unit.Steel(Shape.Quad(0.22f, 0.012f).At(-0.17f, -0.035f, -0.028f).Repeated(3, new(0, 0.035f, 0)));
                unit.At(0.15f, 0, -0.025f).Indicators(dice.Whole(2, 5), 0.055f);
            }
        }

        public void Crate(float size = 0.9f, Color? color = null)
        {
            // The crate is modelled at size 1 and scaled as a whole, so the numbers on this
            // builder are fractions of the size.
            var box = set.At(0, size * 0.4f).Scaled(size);
            box.Paint(color ?? set.Theme.Casing, Shape.Box(0.96f, 0.77f, 0.96f, 0.05f));
            box.Trim(
                Shape
                    .Frame(Contour.Chamfered(0.9f, 0.7f, 0.04f), 0.05f, 0.12f, 0.015f)
                    .At(0, 0, -0.33f)
                    .Repeated(2, new(0, 0, 0.66f))
                    .Turned(0, 90, 0)
            );
            // These boxes run right through the crate and show only where they stick out of the
            // 0.96 body: the seam by 0.005 a side, the band by 0.01. Equal sizes would put two
            // faces in the same plane.
            box.Dark(
                Shape.Box(0.97f, 0.025f, 0.97f, 0).At(0, 0.2f, 0),
                Shape.Box(0.98f, 0.08f, 0.26f, 0.01f).At(0, 0.04f, 0)
            );
            box.Steel(Shape.Box(0.07f, 0.13f, 0.99f, 0.01f).At(0.15f, 0.2f, 0).Paired());
            box.Accent(Shape.Box(0.36f, 0.16f, 0.97f, 0).At(0, -0.12f, 0));
            // Laid on the unscaled builder, so the size has to be multiplied in here.
            set.Footprint(size, size * 0.8f, size);
        }

        /// <summary>A pile of crates and a barrel, about 2.4 by 1.2.</summary>
        public void Cargo()
        {
            var dice = set.Dice();
            set.At(-0.6f, 0, 0, dice.Between(-6, 6)).Crate(1.1f);
            // Stands on the first crate, whose height is 1.1 * 0.8 = 0.88. Change both together.
            set.At(-0.55f, 0.88f, 0.05f, dice.Between(-25, 25)).Crate(0.7f, set.Theme.Accent * 0.85f);
            set.At(0.42f, 0, -0.2f, dice.Between(-20, 20)).Crate(0.65f, set.Theme.Casing * 0.7f);
            set.At(1, 0, 0.3f).Barrel();
        }

        public void Barrel(Color? color = null)
        {
            set.Paint(color ?? set.Theme.Accent, Shape.Cylinder(0.29f, 0.9f, 18).Standing());
            // Hoops sit at 0.03, 0.32, 0.61 and 0.9; the last is level with the lid. The band
            // below fits between the second and third.
            set.Trim(
                Shape
                    .Ring(0.29f, Contour.Chamfered(0.04f, 0.06f, 0.012f), 18)
                    .At(0, 0.03f, 0)
                    .Repeated(4, new(0, 0.29f, 0))
            );
            set.Casing(Shape.Lathe([new(0.294f, 0.38f), new(0.294f, 0.55f)], 18));
            set.Steel(Shape.Cylinder(0.05f, 0.04f, 8).At(0.14f, 0.91f, 0)).Footprint(0.56f, 0.9f, 0.56f);
        }

        /// <summary>A pressure vessel with a gauge and a pipe.</summary>
        public void Tank(float radius = 0.6f, float height = 2.6f)
        {
            set.Casing(Shape.Capsule(radius, height - 0.15f, 24).At(0, height / 2 + 0.07f, 0));
            set.Trim(Shape.Cone(radius * 1.08f, radius, radius * 0.98f, 24).Standing());
            set.Trim(Shape.Ring(radius, Contour.Chamfered(0.08f, 0.1f, 0.02f), 24).At(0, height - radius, 0));
            set.Accent(Shape.Lathe([new(radius + 0.005f, height * 0.6f), new(radius + 0.005f, height * 0.67f)], 24));
            // The pipe leaves the top, runs 0.3 above the stated height and comes down beside the
            // vessel. With the defaults it reaches 2.9 up and 0.72 to the side, so leave room for
            // it.
            set.Pipe(
                radius * 0.12f,
                set.Theme.Trim,
                new(0, height - 0.1f, 0),
                new(0, height + 0.3f, 0),
                new(radius * 1.2f, height + 0.3f, 0),
                new(radius * 1.2f, 0, 0)
            );
            set.Dark(Shape.Box(0.14f, height * 0.24f, 0.08f).At(0, height * 0.43f, -radius));
            // The housing is 0.08 deep, so its face is at 0.04 before the radius and the bar
            // floats 0.004 in front of that. The bar covers 0.33 to 0.49 of the height within a
            // housing from 0.31 to 0.55.
            set.Glow(set.Theme.Glow, Shape.Quad(0.04f, height * 0.16f).At(0, height * 0.41f, -radius - 0.044f));
            set.Footprint(radius * 1.9f, height, radius * 1.9f);
        }

        /// <summary>A lit glass cylinder. Returns the spot at its middle, for what it holds.</summary>
        public SetBuilder SpecimenTank(float radius = 0.5f, float height = 2.4f, Color? color = null)
        {
            var tint = color ?? set.Theme.Glow;
            // The second builder hangs upside down from the top, so the same numbers build the cap
            // as build the base.
            foreach (var end in (SetBuilder[])[set, set.At(0, height).Turned(180, 0, 0)])
            {
                end.Trim(Shape.Cylinder(radius + 0.12f, 0.16f, 24, 0.04f).Standing());
                end.Casing(Shape.Cone(radius + 0.09f, 0.28f, radius + 0.03f, 24).At(0, 0.3f, 0));
                end.Glow(tint * 0.85f, Shape.Disc(radius * 0.9f, radius * 0.7f, 24).At(0, 0.445f, 0));
            }
            set.Steel(
                Shape.Rod(new(0, 0.2f, radius + 0.04f), new(0, height - 0.2f, radius + 0.04f), 0.025f, 6).Around(3)
            );
            // The glass spans what the two ends leave free, so the height must be over 0.88. The
            // middle ring gives the haze below a place to change its tint.
            var glass = Shape.Lathe([new(radius, 0.44f), new(radius, height / 2), new(radius, height - 0.44f)]);
            set.Add(Surface.Glass, glass);
            // The haze is the same skin drawn in to 0.96, inside the glass. Only the ring at 0.44
            // is under 0.5 and gets the strong tint, so the colour fades out by mid-height instead
            // of over the full length.
            set.Add(
                Surface.Haze,
                glass.Scaled(0.96f, 1, 0.96f).Painted((point, _) => tint.WithAlpha(point.Y < 0.5f ? 0.22f : 0.04f))
            );
            set.Footprint(radius * 2.1f, height, radius * 2.1f);
            return set.At(0, height / 2).Wash(tint, 0.8f, height * 0.8f);
        }

        /// <summary>A pressure suit that hangs on the wall behind this spot, its boots just off the floor.</summary>
        public void SpaceSuit(Color? color = null)
        {
            var (suit, cloth) = (set.At(0, 0.15f, -0.3f), color ?? Color.Hex(0xE4E2DC));
            // Sweeps a tube through the joints and mirrors it, so joints are given for one side
            // only. The radius shrinks from 1.1 to 0.8 of the given value from first joint to
            // last, with a 5 percent ripple for folds; list the thick end first.
            Shape Limb(float radius, params Vector3[] joints) =>
                Shape
                    .Tube(Spline.Through(joints, 6), t => radius * (1.1f - 0.3f * t + 0.05f * Maths.Sin(t * 1500)))
                    .Paired();
            set.Trim(Shape.Box(0.8f, 2.1f, 0.08f).At(0, 1.2f, -0.04f));
            suit.Cloth(cloth, Shape.RoundedBox(0.48f, 0.7f, 0.32f, 0.14f).At(0, 1.18f, 0));
            suit.Cloth(cloth, Limb(0.115f, new(0.12f, 0.95f, 0), new(0.14f, 0.55f, -0.04f), new(0.14f, 0.16f, 0.02f)));
            suit.Cloth(cloth, Limb(0.085f, new(0.2f, 1.45f, 0), new(0.34f, 1.2f, 0.02f), new(0.35f, 0.9f, -0.06f)));
            // Boots, gloves and knee pads are set by hand at the joints of the limbs above, so
            // they have to move with them.
            suit.Trim(
                Shape.RoundedBox(0.17f, 0.2f, 0.3f, 0.06f).At(0.14f, 0.1f, -0.04f).Paired(),
                Shape.Capsule(0.06f, 0.2f, 8).At(0.35f, 0.82f, -0.07f).Paired()
            );
            suit.Accent(
                Shape.Box(0.47f, 0.07f, 0.33f, 0.03f).At(0, 0.98f, 0),
                Shape.Sphere(0.07f, 8).At(0.14f, 0.55f, -0.1f).Paired()
            );
            suit.Trim(
                Shape.Box(0.26f, 0.2f, 0.08f).At(0, 1.28f, -0.17f),
                Shape.Torus(0.14f, 0.03f, 16, 6).At(0, 1.54f, 0)
            );
            suit.At(0, 1.31f, -0.21f).Indicators(3);
            suit.Paint(cloth, Shape.Sphere(0.18f).At(0, 1.69f, 0));
            // The visor is smaller than the 0.18 helmet but sits 0.06 further forward, so it
            // breaks through only in front, by 0.03.
            suit.Add(
                Surface.Chrome,
                Shape.Sphere(0.15f).Scaled(1, 0.82f, 1).At(0, 1.69f, -0.06f).Tinted(Color.Hex(0xC88C30))
            );
            suit.Barrier(0.8f, 1.9f, 0.5f);
        }

        /// <summary>A finned machine that lies along x, 2.4 by 1.4, with a glowing core.</summary>
        public void Generator()
        {
            set.Add(Surface.Hazard, Shape.Box(2.4f, 0.12f, 1.3f).Standing());
            set.Trim(Shape.Box(0.3f, 0.6f, 1).At(0.7f, 0.35f, 0).Paired());
            // The turn lays the builder's y along the x of the set, so cylinders lie down and
            // offsets in y below run along the machine.
            var axis = set.At(0, 0.85f).Turned(0, 0, 90);
            foreach (int end in (int[])[-1, 1])
            {
                axis.Casing(Shape.Cylinder(0.58f, 0.6f, 24, 0.08f).At(0, end * 0.72f, 0));
                axis.Accent(Shape.Cylinder(0.59f, 0.12f, 24, 0).At(0, end * 0.72f, 0));
                axis.Steel(Shape.Cylinder(0.28f, 0.2f, 16, 0.04f).At(0, end * 1.08f, 0));
            }
            // The core is 0.9 long and the drums start at 0.42 from the middle, so its ends are
            // hidden inside them.
            axis.Glow(set.Theme.Glow, Shape.Cylinder(0.36f, 0.9f, 16, 0)).Wash(set.Theme.Glow, 1.5f, 2.4f);
            // Seven fins from -0.33 to 0.33. They are wider than the core and leave gaps of 0.06,
            // through which it shines.
            axis.Trim(Shape.Cylinder(0.5f, 0.05f, 24, 0).At(0, -0.33f, 0).Repeated(7, new(0, 0.11f, 0)));
            axis.Steel(Shape.Rod(new(0.54f, -0.5f, 0), new(0.54f, 0.5f, 0), 0.025f, 6).Around(6));
            set.Footprint(2.4f, 1.4f, 1.3f);
        }
    }
}
