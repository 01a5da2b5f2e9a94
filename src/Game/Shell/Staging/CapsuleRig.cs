namespace Fractura.Game.Shell.Staging;

/// <summary>What the scenes of the launch sequence hang on the capsule.</summary>
public static class CapsuleRig
{
    extension(ResearchCapsule capsule)
    {
        /// <summary>Adds a hidden camera that travels with it.</summary>
        public Node AddCamera(string name, Vector3 eye, Vector3 target, float fieldOfView, CameraDrift? drift = null)
        {
            var camera = capsule.Node.Add(Camera.At(name, eye, target, fieldOfView).Node);
            camera.Shown = false;
            if (drift is not null)
                camera.Add(drift);
            return camera;
        }

        /// <summary>Adds a hidden line of words on the windscreen. Its parent is the node to show.</summary>
        public WorldLabel AddWindscreenText(string name, Func<string> text, Func<string>? heading = null)
        {
            static WorldLabel Line(Node group, float y, float size, Func<string> source) =>
                group
                    .Add(new Node(at: new(0, y, 0)))
                    .Add(
                        new WorldLabel
                        {
                            Source = source,
                            Size = size,
                            Color = Palette.Ice,
                            Glow = 2,
                            Spacing = 0.06f,
                        }
                    );

            var group = capsule.Node.Add(new Node(name, new(0, 2.33f, 2.55f), scale: 0.45f, shown: false));
            var (height, middle) = heading is null ? (0.62f, 0) : (0.98f, 0.18f);
            var band = Shape.Polygon(Contour.Chamfered(6.2f, height, 0.16f)).At(0, middle, 0.04f);
            group.Add(band.Tinted(Palette.Night).ToModel(Surface.Luminous));
            if (heading is not null)
                Line(group, 0.42f, 0.24f, heading);
            return Line(group, 0, 0.33f, text);
        }
    }
}
