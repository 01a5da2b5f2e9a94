namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>Takes a tap on a hatch's leaf or sign for one on its wheel, while the hatch rests.</summary>
public sealed class HatchTap(CatorceCerradura control) : Component, ITapped
{
    /// <summary>Its hatch is sliding, so a tap here is meant for the lane beneath.</summary>
    public bool Busy => control.Busy;

    public void Tapped()
    {
        if (!control.cierra)
            control.Tapped();
    }
}
