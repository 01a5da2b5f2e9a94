/*
 * Builds the scene that the physics tests share: a world with one empty scene, plus ready-made
 * floors, balls and walkers to put in it. The constructor loads the scene and runs a frame, after
 * which things can be added at any time. Run then advances the world frame by frame, and Tap sends
 * a click through the main camera.
 */
namespace Fractura.Tests.Engine.Physics;

/// <summary>An empty running scene to put things in.</summary>
internal sealed class Yard
{
    public Yard(Content? content = null)
    {
        World = new World(content);
        World.Scenes.Load("Yard", _ => { });
        // Add reads the first loaded scene, so this frame lets the load finish first.
        World.Frame();
    }

    public World World { get; }

    /// <summary>A square of triangles whose height is a function of x and z.</summary>
    public static Mesh Ground(float size, int cells, Func<float, float, float> height)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= cells; row++)
        for (var column = 0; column <= cells; column++)
        {
            // Multiplying by size first keeps the division in floats; column / cells alone would
            // be a whole-number division.
            var (x, z, i) = (size * column / cells - size / 2, size * row / cells - size / 2, vertices.Count);
            vertices.Add(new Vertex(new Vector3(x, height(x, z), z), Vector3.Up));
            // The last row and column only close the cells before them. With 2 cells, vertex 0
            // starts the triangles 0, 3, 1 and 1, 3, 4, wound so that they face up.
            if (row < cells && column < cells)
                indices.AddRange([i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    public Node Add(Node node) => World.Scenes.Loaded[0].Add(node);

    /// <summary>
    /// Both kinds have their surface at height 0: the box is 1 thick and sits half a unit lower.
    /// </summary>
    public Node Floor(bool mesh = false, int layer = 8) =>
        Add(
            new Node("Floor", layer: layer)
            {
                mesh
                    ? new MeshCollider(Ground(60, 40, (_, _) => 0))
                    : (Collider)new BoxCollider(new Vector3(60, 1, 60), new Vector3(0, -0.5f, 0)),
            }
        );

    public Body Ball(Vector3 at, Vector3 velocity = default, float bounce = 0) =>
        Add(new Node("Ball", at) { new SphereCollider(0.12f) { Bounce = bounce } })
            .Add(new Body { Velocity = velocity });

    /// <summary>
    /// The capsule's centre is at half its height, so the node's position is at the walker's feet.
    /// </summary>
    public Body Walker(Vector3 at, Vector3 velocity = default) =>
        Add(
                new Node("Walker", at)
                {
                    new CapsuleCollider(0.3f, 1.8f, new Vector3(0, 0.9f, 0)),
                    new Glide { Velocity = velocity },
                }
            )
            .Add(new Body { Walks = true, Frozen = Axes.Turn });

    public void Run(float seconds, Action? eachFrame = null)
    {
        // Frames come 30 to the second. Rounding keeps float error from adding or losing one, so
        // 0.1 gives 3.
        for (var frame = 0; frame < MathF.Round(seconds * 30); frame++)
        {
            World.Frame();
            eachFrame?.Invoke();
        }
    }

    /// <summary>Clicks where a point shows, and lets the click be seen.</summary>
    public void Tap(Vector3 point)
    {
        // The scene must already hold a camera, or there is nothing to turn the point into a
        // screen position.
        World.Input.Primary.MoveTo(Camera.Main(World)!.ToScreen(point).AsVector2());
        World.Input.Primary.Press();
        World.Input.Primary.Release();
        World.Frame();
        World.Frame();
    }

    /// <summary>Moves its node the way a script does, by writing its position.</summary>
    internal sealed class Glide : Script
    {
        public Vector3 Velocity { get; set; }

        /// <summary>
        /// The body's velocity is left alone, so the physics has to work out the motion from the
        /// changed position.
        /// </summary>
        protected override void Step() => Node.Position += Velocity * Dt;
    }
}
