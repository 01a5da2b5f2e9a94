namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Sets how much the city's water shows, by the graphics quality.</summary>
public sealed class VeinticuatroAgua : Script
{
    /// <summary>The layer of the posts and spires, which the water shows only at high quality.</summary>
    public const int Pirulos = 18;

    /// <summary>The layer of what is too fine, or too much hidden by the decks, to be worth mirroring.</summary>
    public const int Unmirrored = 19;

    public void StartUp()
    {
        if (World.Progress.Graphics is not { } quality)
            return;
        var water = Node.Get<Water>();
        water.ReflectedLayers = water.RefractedLayers =
            Layers.Mask(0) | (quality == Quality.High ? Layers.Mask(Pirulos) : 0);
        water.Mode = quality == Quality.Low ? WaterMode.Reflective : WaterMode.Refractive;
    }

    protected override void Start() => StartUp();
}
