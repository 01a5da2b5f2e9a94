namespace Fractura.Engine.Audio;

public sealed class Mixer(World world)
{
    public World World => world;

    internal void Advance() { }
}
