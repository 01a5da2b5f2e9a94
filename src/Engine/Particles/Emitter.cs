namespace Fractura.Engine.Particles;

public sealed class Emitter : Listed<Emitter>
{
    internal void Advance() { }
}
