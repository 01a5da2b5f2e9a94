namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>The capsule's glide to the Lagrange point, and the outside camera that circles it from Saturn to the anomaly.</summary>
public sealed class CapsuleFlight : Script
{
    private const float WideView = 40,
        CloseView = 8;

    /// <summary>The capsule's present speed.</summary>
    private float velCap;
    private float elapsed;
    private Action? arrived;

    /// <summary>The capsule.</summary>
    public required Node Capsula { get; init; }
    public required Camera CamExt { get; init; }
    public required Speaker jet { get; init; }

    public void Begin(Action then)
    {
        (arrived, Capsula.Child("Jets").Shown) = (then, true);
        jet.Play();
        Film();
    }

    protected override void Step()
    {
        if (arrived is null)
            return;
        var point = VeintinueveArranca.Point;
        var distance = Capsula.Position.DistanceTo(point);
        velCap = Maths.Lerp(velCap, 1, 0.005f * Dt);
        Capsula.Position = Maths.Slerp(point with { Z = Capsula.Position.Z }, point, Dt * velCap);
        if (distance < 400)
        {
            var isNear = distance < 30;
            CamExt.FieldOfView = Maths.Lerp(CamExt.FieldOfView, isNear ? WideView : CloseView, 0.8f * Dt);
            (jet.Volume, jet.Pitch) = (Maths.Lerp(jet.Volume, isNear ? 0 : 1, 0.8f * Dt), distance / 100);
        }
        elapsed += Dt;
        Film();
        if (distance >= 3)
            return;
        jet.Stop();
        arrived();
        arrived = null;
    }

    /// <summary>The camera starts ahead of the capsule, stands off while its lens is long, and ends astern.</summary>
    private void Film()
    {
        var bearing = Maths.Smooth(3, 21, elapsed / 15) + Maths.Smooth(0, 152, (elapsed - 17) / 23);
        var range = Maths.Smooth(34, 135, (elapsed - 6) / 9) - Maths.Smooth(0, 70, (elapsed - 32) / 10);
        CamExt.Node.Position = Capsula.Position + Spline.Around(range, bearing, range * 0.1f);
        CamExt.Node.LookAt(Capsula.Position + Vector3.Up * ResearchCapsule.AxisLevel);
    }
}
