namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Keeps track of the zones that Tom is in, and gives their notices.</summary>
public sealed class OchoDistancias(OchoArranca ocho) : Component, ITriggerEntered, ITriggerLeft
{
    /// <summary>He is in the inner flight area; in the outer one.</summary>
    private bool inCub1 = true,
        inCub2 = true;

    /// <summary>He is in the black hole's outer sphere; in its inner one.</summary>
    private bool inNeg1,
        inNeg2;

    /// <summary>Straying may still be warned of, or cost him his fuel.</summary>
    private bool aleja = true;

    /// <summary>Nothing has captured him yet.</summary>
    private bool atrapa = true;

    public void restaura()
    {
        inNeg1 = inNeg2 = false;
        inCub1 = inCub2 = aleja = atrapa = true;
    }

    public void TriggerEntered(Collider other)
    {
        Mark(other.Node.Name, inside: true);
        if (!atrapa)
            return;
        switch (other.Node.Name)
        {
            case Zones.HoleOuter:
                aleja = false;
                ocho.gesAvisos(FlightNotice.NearHorizon);
                break;
            case Zones.HoleInner:
                Capture(FlightNotice.NoReturn);
                break;
            case Zones.TractorField:
                Capture(FlightNotice.TractorField);
                break;
            case Zones.Moon:
                Capture(FlightNotice.OutOfFuel);
                break;
        }
    }

    public void TriggerLeft(Collider other)
    {
        Mark(other.Node.Name, inside: false);
        switch (other.Node.Name)
        {
            case Zones.InnerArea when aleja:
                ocho.gesAvisos(FlightNotice.TooFar);
                break;
            case Zones.OuterArea when aleja:
                Capture(FlightNotice.OutOfFuel);
                break;
            case Zones.HoleOuter or Zones.HoleInner:
                aleja = atrapa = true;
                break;
        }
        comprueba();
    }

    /// <summary>Outside every zone there is no fuel to come back with.</summary>
    private void comprueba()
    {
        if (atrapa && !(inCub1 || inCub2 || inNeg1 || inNeg2))
            Capture(FlightNotice.OutOfFuel);
    }

    private void Mark(string zone, bool inside)
    {
        inCub1 = zone == Zones.InnerArea ? inside : inCub1;
        inCub2 = zone == Zones.OuterArea ? inside : inCub2;
        inNeg1 = zone == Zones.HoleOuter ? inside : inNeg1;
        inNeg2 = zone == Zones.HoleInner ? inside : inNeg2;
    }

    private void Capture(FlightNotice notice)
    {
        aleja = atrapa = false;
        ocho.gesAvisos(notice);
    }
}
