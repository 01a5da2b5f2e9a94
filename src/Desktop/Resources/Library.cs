using Fractura.Desktop.Gpu;
using SkiaSharp;

namespace Fractura.Desktop.Resources;

/// <summary>The meshes and textures that are on the graphics card.</summary>
internal sealed class Library
{
    private readonly Cache<Mesh, LoadedMesh> meshes;
    private readonly Cache<Texture, LoadedTexture> pictures;
    private readonly Cache<Texture, LoadedTexture> reliefs;
    private readonly List<LoadedTexture> painting = [];
    private readonly Cache<Model, PosedMesh> figures;

    public Library(Device device, Func<Photograph, SKBitmap?> printOf)
    {
        meshes = new(mesh => new LoadedMesh(device, mesh));
        figures = new(model => new PosedMesh(device, model));
        pictures = new(texture => Track(new(device, texture, false, printOf)));
        reliefs = new(texture => Track(new(device, texture, true, printOf)));
    }

    public LoadedMesh this[Mesh mesh] => meshes[mesh];

    public PosedMesh Figure(Model rigged) => figures[rigged];

    public LoadedTexture this[Texture texture] => pictures[texture];

    public LoadedTexture Relief(Texture heights) => reliefs[heights];

    /// <summary>
    /// Asks for everything in the loaded scenes, hidden or not, so that their textures are painted side by side and
    /// nothing stalls the game when it first shows. Returns whether all are painted.
    /// </summary>
    public bool Stock(World world, bool withMeshes) => Stock(world, withMeshes, makes: true);

    /// <summary>Counts as used what the loaded scenes hold that is on the card already, and makes nothing new.</summary>
    public void Keep(World world) => Stock(world, withMeshes: true, makes: false);

    /// <summary>Sends the paintings that have finished since the last frame to the card.</summary>
    public void SettlePaintings()
    {
        for (var i = painting.Count - 1; i >= 0; i--)
            if (painting[i].TrySettle())
            {
                painting[i] = painting[^1];
                painting.RemoveAt(painting.Count - 1);
            }
    }

    /// <summary>Counts the meshes as unused, but not the textures, which another scene is likely to share.</summary>
    public void ForgetMeshes()
    {
        meshes.ForgetUse();
        figures.ForgetUse();
    }

    public void ForgetUse()
    {
        ForgetMeshes();
        pictures.ForgetUse();
        reliefs.ForgetUse();
    }

    /// <summary>Frees what nobody has asked for since <see cref="ForgetUse"/>.</summary>
    public void FreeUnused()
    {
        meshes.FreeUnused();
        figures.FreeUnused();
        pictures.FreeUnused();
        reliefs.FreeUnused();
    }

    private LoadedTexture Track(LoadedTexture texture)
    {
        if (!texture.TrySettle())
            painting.Add(texture);
        return texture;
    }

    private bool Stock(World world, bool withMeshes, bool makes)
    {
        var ready = true;
        for (var i = 0; i < world.Scenes.Count; i++)
            ready &= Stock(world.Scenes.Loaded[i].Root, withMeshes, makes);
        return ready;
    }

    private bool Stock(Node node, bool withMeshes, bool makes)
    {
        var ready = true;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Model model)
            {
                ready &= Stock(model.Material, makes);
                if (withMeshes && model.Rigging is null)
                    meshes.Use(model.Mesh, makes);
            }
            else if (node.Components[i] is DynamicModel { IsLive: true } dynamic)
            {
                ready &= Stock(dynamic.Material, makes);
            }
        for (var i = 0; i < node.Children.Count; i++)
            ready &= Stock(node.Children[i], withMeshes, makes);
        return ready;
    }

    private bool Stock(Material material, bool makes) =>
        Stock(pictures, material.Map, makes)
        & Stock(pictures, material.EmissionMap, makes)
        & Stock(pictures, material.DetailMap, makes)
        & Stock(reliefs, material.ReliefMap, makes);

    private static bool Stock(Cache<Texture, LoadedTexture> cache, Texture? texture, bool makes) =>
        texture is null || cache.Use(texture, makes) is not { IsPainting: true };
}
