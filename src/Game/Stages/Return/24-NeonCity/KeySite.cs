namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Where a key lies, and which way its barrier closes.</summary>
/// <param name="MarksName">The name of the arrows and the beacon that lead to it.</param>
/// <param name="Trail">The areas that the arrows run through; the key is in the last.</param>
public sealed record KeySite(int Number, string MarksName, Color Color, Way Barred, int[] Trail)
{
    public Vector3 At => CityPlan.Of(Trail[^1]).Centre;

    /// <summary>The barrier stands on the near half of its way, so that the area beyond is out of reach.</summary>
    public Vector3 BarrierFoot => Maths.Lerp(Barred.Start, Barred.End, 0.3f);
}
