/*
 * Registers the stage and, when it is built, puts together its frame, city, Tom, triggers, scripts
 * and buttons. Build goes from the bottom up: the frame comes first because speakers, canvas and
 * hooks hang on it, then Tom's walker, then the controller that needs the walker. Buttons and
 * hooks are wired last, since they call methods of the controller. AddTriggers turns the plan's
 * plazas, ways and thresholds into named zones, and gives the walker one group of them.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Stage 24: a labyrinth of lit walkways over dark water, closed by two barriers and ending in a garden.</summary>
public static class NeonCityScene
{
    private const int Number = 24;

    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(new(73, 1.5f, -146), new(93, 3, -154), 50) { Arrange = ShowTrees }
        );

    /// <summary>Tom goes, or the area that he starts in would hide them again.</summary>
    private static void ShowTrees(World world)
    {
        // Both nodes are looked up by name, so Tom's node and the trees must keep the names that
        // are used here.
        var root = world.Scenes.Loaded[0].Root;
        (root.Child(Landmarks.Tom).Shown, root.Child(nameof(Shows.Arboles)).Shown) = (false, true);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var city = new CitySet(stage.World.Textos);
        var tom = new Tom();
        scene.Add(city.Node, tom.Node);
        TomBody.Fit(tom.Node, falls: true);
        tom.CarryLight(Hues.Ice, 2);

        // The initialiser runs before the script is added, so the triggers and speakers already
        // exist when the walker joins Tom's node.
        var walker = tom.Node.Add(
            new VeinticuatroMoveTom
            {
                Stage = stage,
                City = city,
                Cameras = new AreaCameras(scene, tom.Node),
                PortJardin = AddTriggers(scene),
                Sombra = tom.Shadow.Node,
                efectos = stage.efectos,
                portalRay = stage.AddSpeaker("LisPortal", Sfx.Cortocircuito, loop: true, volume: 0.25f),
                keyup = stage.AddSpeaker("LisKeyUp", Sfx.Subekey),
                pabajo = stage.AddSpeaker("LisCaida", Sfx.Cae),
                Avisos = Notice.AddTo(stage),
            }
        );
        stage.Codigo.Add(new MusicRepeat(stage.musica, 10, 49) { Pitches = (1, 1.2f), MostEncores = 4 });
        // The two icon buttons get null for their click, as their handlers are methods of the
        // controller, which does not exist until this statement ends. The table receives the
        // city's own map material, whose tiling and offset it rewrites as the map is panned.
        var controller = stage.Codigo.Add(
            new VeinticuatroArranca
            {
                Stage = stage,
                TOM = walker,
                City = city,
                Table = stage.Codigo.Add(new MapTable(stage, city.Mapa)),
                TomZap = tom.WearSneakers(),
                Zapatas = stage.Canvas.AddIconButton("BotZap", Anchor.TopRight.At(-68, -156, 76, 76), Icon.Run, null),
                Dinamico = OverlayMap.AddTo(stage.Canvas, tom.Node),
                botMap = stage.Canvas.AddIconButton("Plano", Anchor.TopRight.At(-160, -64, 76, 76), Icon.Map, null),
                pulso = stage.AddSpeaker("LisPulso", Sfx.PulsoTeta, loop: true, volume: 0.5f),
                sonboton = stage.AddSpeaker("LisMenu"),
                porta = stage.AddSpeaker("LisPuerta", Sfx.CierraPuerta01, volume: 0),
            }
        );
        HeldKeys.AddTo(stage.Canvas);
        controller.Zapatas.Node.Shown = false;

        // The running man takes the sneakers off, and says so.
        controller.Zapatas.Node.AddCaption(
            "ZapatasTx",
            Anchor.Left.At(-136, 0, 232, 48),
            () => stage.World.Textos.Pick("QUITARSE LAS ZAPATILLAS", "TAKE OFF SNEAKERS"),
            17
        );
        // This button passes false to take the sneakers off; the item hook below passes true to
        // the same method to put them on.
        controller.Zapatas.Clicked = () => controller.poneZapas(false);
        controller.botMap.Clicked = controller.actDinamico;

        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
        stage.Hooks.Items[Item.Sneakers] = new(() => controller.poneZapas(true));
        stage.Hooks.Skip = controller.Truco;
        stage.Hooks.Map = controller.activarMapa;
        stage.Hooks.Graphics = () => controller.partGraf(true);
    }

    /// <summary>Adds every area and threshold, and returns the group of those that are both.</summary>
    private static Node AddTriggers(Scene scene)
    {
        var triggers = scene.Add(new Node("Triggers"));
        void AddArea(int area, Zone zone) => triggers.Add(zone.ToTrigger(Area.NameOf(area)));

        // A plaza's zone is a square around its circle: a radius of 5 gives 10 by 10.
        foreach (var plaza in CityPlan.Plazas)
            AddArea(plaza.Area, Zone.Over(plaza.Centre, 2 * plaza.Radius, 2 * plaza.Radius));
        // A way is split at its middle, and each half takes the name of the area at its end. Many
        // zones can so share one name, and Tom changes area halfway along.
        foreach (var way in CityPlan.Ways)
        {
            AddArea(way.From.Area, Zone.Along(way.Start, way.Middle));
            AddArea(way.To.Area, Zone.Along(way.Middle, way.End));
        }
        AddArea(36, GardenPlan.Entrance);
        triggers.Add(GardenPlan.FollowedZones.Select(zone => zone.ToTrigger(Area.Garden)));

        // A threshold whose name is also an area's goes into this group, without the threshold
        // tag. The rest go straight under the triggers with the tag.
        var mouths = triggers.Add(new Node("PortJardin"));
        foreach (var (name, _, zone) in Threshold.All)
            if (Area.Named(name) is null)
                triggers.Add(zone.ToTrigger(name, Threshold.Tag));
            else
                mouths.Add(zone.ToTrigger(name));
        return mouths;
    }
}
