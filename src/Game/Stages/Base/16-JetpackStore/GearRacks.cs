/*
 * Adds racks of gear to a SetBuilder, each built in that builder's own frame: the floor at height
 * 0, the wall at z 0 and the front at -Depth. Every rack begins with Cabinet, which gives the
 * shared shell and a light of the rack's own colour, and then sets its contents inside.
 */
namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>What the store keeps. The racks back on to a wall, and each fills one bay.</summary>
public static class GearRacks
{
    private const float Width = 3;
    private const float Depth = 0.7f;

    private static readonly Material Visor = Surface.Chrome.Tinted(0xF0A838);

    extension(SetBuilder set)
    {
        /// <summary>A helmet, about its middle.</summary>
        public void Helmet()
        {
            set.Casing(Shape.Sphere(0.19f, 10));
            set.Add(Visor, Shape.Sphere(0.15f, 8).Scaled(1.05f, 0.8f, 1).At(0, 0.01f, -0.07f));
            set.Accent(Shape.Cylinder(0.15f, 0.06f, 8, 0).At(0, -0.15f, 0));
        }

        public void HelmetRack()
        {
            set.Cabinet(set.Theme.Glow);
            foreach (var height in (float[])[0.75f, 1.4f, 2.05f])
            {
                var shelf = set.At(0, height, -Depth / 2);
                shelf.Steel(Shape.Box(Width, 0.04f, Depth, 0));
                // The shelf's frame already sits half the depth out, so another half puts the
                // strip on the front edge, at z -0.7.
                shelf.Glow(set.Theme.Glow * 0.8f, Shape.Box(Width - 0.2f, 0.015f, 0.02f, 0).At(0, 0, -Depth / 2));
                // A helmet is built about its middle, so the 0.2 lifts its 0.19 radius on to the
                // shelf.
                foreach (var place in shelf.At(0, 0.2f, -0.15f).Row(3, 0.9f))
                    place.Helmet();
            }
            foreach (var bin in set.At(0, 0.12f, -Depth / 2).Row(4, 0.7f))
                bin.Accent(Shape.Box(0.6f, 0.45f, Depth).Standing());
        }

        public void FuelRack()
        {
            set.Cabinet(set.Theme.Fill);
            foreach (var bottle in set.At(0, 1.1f, -0.5f).Row(6, 0.47f))
            {
                bottle.Accent(Shape.Capsule(0.19f, 1.9f, 10));
                bottle.Casing(Shape.Cylinder(0.2f, 0.3f, 10, 0).At(0, 0.35f, 0));
                bottle.Steel(
                    Shape.Cylinder(0.04f, 0.7f, 6, 0).At(0, 1.25f, 0),
                    Shape.Torus(0.09f, 0.015f, 6, 3).At(0, 1.05f, 0)
                );
                bottle.Glow(set.Theme.Fill, Shape.Box(0.04f, 0.2f, 0.02f, 0).At(0, 0.35f, -0.2f));
            }
            // The rail crosses just before the bottles: they reach -0.5 - 0.19 = -0.69, where its
            // back face lies.
            set.Dark(Shape.Box(Width, 0.07f, 0.04f).At(0, 0.8f, -0.71f));
        }

        public void SuitBay()
        {
            set.Cabinet(set.Theme.Key);
            foreach (var stand in set.At(0, 0.12f, -0.3f).Row(2, 1.3f))
                stand.SpaceSuit(set.Theme.Accent);
        }

        private void Cabinet(Color light)
        {
            var middle = set.At(0, 0, -Depth / 2);
            // The footprint is 0.9 deep about the middle, from 0.1 to -0.8, so it extends 0.1
            // beyond the front.
            middle.Footprint(Width, 2.8f, Depth + 0.2f);
            middle.Trim(Shape.Box(Width, 0.12f, Depth).Standing());
            set.Trim(Shape.Frame(Contour.Chamfered(Width, 2.7f, 0.25f), 0.1f, 0.45f).At(0, 1.4f, -0.22f));
            set.Glow(light, Shape.Box(Width - 0.6f, 0.04f, 0.1f, 0).At(0, 2.72f, -0.4f));
            // Measured from the middle, -0.7 puts the light at z -1.05, 0.35 in front of the rack,
            // so that it falls on the contents.
            middle.At(0, 2.1f, -0.7f).Wash(light, 1.5f, 2.8f);
        }
    }
}
