/*
 * Applies what an area asks for when Tom enters it. selCam is the way in: it refreshes lights,
 * scenery, keys, checkpoint, pulse and portal on each call, but changes the camera only when the
 * area's name differs from antCol. SwitchScenery finishes the scenery a frame later.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

// What happens when Tom enters an area.
public sealed partial class VeinticuatroMoveTom
{
    /// <summary>The last area whose camera was set.</summary>
    private string antCol = Area.NameOf(0);

    /// <summary>Areas choose cameras. They stop doing so once he is falling to his end.</summary>
    private bool changeCam = true;

    /// <summary>The crackle of the portal that the area shows.</summary>
    public required Speaker portalRay { get; init; }

    /// <summary>Takes up an area's camera and scenery.</summary>
    private void selCam(Area area)
    {
        (City.Lights.tunelRula, City.Lights.trekRula) = (area.Has(Shows.Tunnel), area.Has(Shows.Walkway));
        Cameras.sigue = area.Follows;
        Run(SwitchScenery(area));
        Reveal(City.Keys[0], area, Shows.Door1, Shows.Key1);
        Reveal(City.Keys[1], area, Shows.Door2, Shows.Key2);
        // Only ever rises, so walking back through an earlier area loses no progress.
        if (area.Checkpoint > esc)
            esc = area.Checkpoint;
        // An area with a pulse of 0 keeps the last tuning.
        if (area.Pulse > 0)
            Codigo.pPulso(area.Pulse);
        ShowPortal(area);
        if (area.Name == antCol)
            return;

        antCol = area.Name;
        if (area.Name == Area.BeforeGlide)
            Cameras.Rewind();
        else if (area.Name == Area.Glide)
            Cameras.StartGlide();
        else if (area.Name == Area.Garden)
            menOn(true);
        Cameras.Select(area.Camera);
    }

    private IEnumerable<Wait> SwitchScenery(Area area)
    {
        // Lets selCam finish, camera included, before the groups are switched.
        yield return Wait.Frame;
        foreach (var (group, node) in City.Groups)
            node.Shown = area.Has(group);
    }

    private void Reveal(HoloKey llave, Area area, Shows door, Shows itself)
    {
        // A key that Tom already has, or a lower one, is not offered again.
        if (key >= llave.Number)
            return;
        // Only ever turns the door on, so an area that does not list it leaves it as it was.
        llave.Puerta.Shown |= area.Has(door);
        if (area.Has(itself))
            llave.Offer(area.Has(Shows.Hum));
    }

    /// <summary>
    /// One portal node serves several places, moved, turned and tinted by the area's camera number.
    /// Any number but 27 and 35 gets the violet one.
    /// </summary>
    private void ShowPortal(Area area)
    {
        City.PortalPart.Shown = area.Has(Shows.Portal);
        if (!City.PortalPart.Shown)
        {
            portalRay.Stop();
            return;
        }
        (City.PortalPart.Position, var yaw, var color) = area.Camera switch
        {
            27 => (new(29.5f, 1, -184.5f), 90, Hues.Orange),
            35 => (new(14.5f, -4.75f, -143), 90, Hues.Ice),
            _ => (new Vector3(-35, -2.6f, -142.5f), -90, Hues.Violet),
        };
        City.PortalPart.Rotation = Turn.Yaw(yaw);
        City.PortalPart.Get<Emitter>().Tints = (color, color);
        portalRay.Play();
    }
}
