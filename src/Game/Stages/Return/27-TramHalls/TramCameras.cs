namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>A part of a hall that has a camera of its own. It sits on its trigger.</summary>
public sealed class CameraArea : Component
{
    public required Camera Camera { get; init; }

    /// <summary>The hall that it lies in. It is merged when it is first shown, which keeps the stage quick to load.</summary>
    public required SetBuilder Hall { get; init; }
}

/// <summary>Shows one area's camera at a time, and only that area's hall: the halls lie through one another.</summary>
public sealed class TramCameras(IReadOnlyDictionary<int, CameraArea> areas) : Script
{
    /// <summary>The area that shows.</summary>
    private CameraArea antCol = areas[0];
    private float nextCut;

    /// <summary>A second has passed since the last cut.</summary>
    public bool cambCam => Now >= nextCut;

    /// <summary>Tom is in an area.</summary>
    public void selCam(CameraArea area)
    {
        if (area != antCol && cambCam)
            CutTo(area);
    }

    /// <summary>Tom has been set down in an area, in whichever hall.</summary>
    public void CutTo(int numCam) => CutTo(areas[numCam]);

    private void CutTo(CameraArea area)
    {
        antCol.Hall.Node.Shown = antCol.Hall == area.Hall;
        area.Hall.Build().Shown = true;
        area.Camera.CutIn();
        (antCol, nextCut) = (area, Now + 1);
    }
}
