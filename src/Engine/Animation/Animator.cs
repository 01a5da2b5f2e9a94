namespace Fractura.Engine.Animation;

public sealed class Animator : Listed<Animator>
{
    internal void Advance() { }
}
