namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>Turns the planet under the camera, once in an hour.</summary>
public sealed class TreintaiunoRota : Script
{
    protected override void Step() => Node.Rotate(0, 0, 0.002f);
}
