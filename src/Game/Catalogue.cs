/*
 * Gathers the game's scenes and resources into one Content, and starts worlds on it. Gather runs
 * once, when the type is initialised, and passes the same Content to each Register in turn.
 * NewGame then pairs that shared Content with the caller's store and seed, and asks for the title
 * scene by name.
 */
namespace Fractura.Game;

/// <summary>Every scene and resource of the game. This is the only place that knows both the shell and the stages.</summary>
public static class Catalogue
{
    /// <summary>
    /// Built once and used by every world that NewGame makes, so a change to it would reach them
    /// all. An exception in any Register surfaces as a TypeInitializationException at the first use
    /// of Catalogue.
    /// </summary>
    public static Content Content { get; } = Gather();

    /// <summary>A game that opens on its title screen.</summary>
    public static World NewGame(Store store, int seed)
    {
        var world = new World(Content, store, seed);
        // Scenes are found by name, so this relies on Gather having registered one under
        // SceneNames.Title.
        world.Scenes.Load(SceneNames.Title);
        return world;
    }

    private static Content Gather()
    {
        var content = new Content();
        Soundtrack.Register(content);
        StarCatalogue.Register(content);
        TitleScene.Register(content);
        Load.Register(content);
        MenuPrincipal.Register(content);
        HelpScene.Register(content);
        GuideScene.Register(content);
        StageSelectionScene.Register(content);
        CreditsScene.Register(content);

        // A stage needs its line here as well as its entry in StageTable: the loading scene takes
        // the name from the table and loads the scene registered under it. The names start at
        // Stages because they resolve from the enclosing Fractura.Game namespace.
        Stages.Arrival.Docking.DockingScene.Register(content);
        Stages.Arrival.ControlCentre.ControlCentreScene.Register(content);
        Stages.Arrival.Bedroom.BedroomScene.Register(content);
        Stages.Arrival.ShortCircuit.ShortCircuitScene.Register(content);
        Stages.Arrival.Labyrinth.LabyrinthScene.Register(content);
        Stages.Arrival.Exchanger.ExchangerScene.Register(content);
        Stages.Arrival.EvaRoom.EvaRoomScene.Register(content);
        Stages.Arrival.SpaceFlight.SpaceFlightScene.Register(content);

        Stages.Base.Landing.LandingScene.Register(content);
        Stages.Base.Corridor.CorridorScene.Register(content);
        Stages.Base.Lounge.LoungeScene.Register(content);
        Stages.Base.ReportRoom.ReportRoomScene.Register(content);
        Stages.Base.ElevatorHall.ElevatorHallScene.Register(content);
        Stages.Base.GuardRobots.GuardRobotsScene.Register(content);
        Stages.Base.Hibernation.HibernationScene.Register(content);
        Stages.Base.JetpackStore.JetpackStoreScene.Register(content);
        Stages.Base.AlienTree.AlienTreeScene.Register(content);
        Stages.Base.Laboratory.LaboratoryScene.Register(content);
        Stages.Base.Transponder.TransponderScene.Register(content);
        Stages.Base.Departure.DepartureScene.Register(content);

        Stages.Return.RedSphere.RedSphereScene.Register(content);
        Stages.Return.Passage.PassageScene.Register(content);
        Stages.Return.Gravity.GravityScene.Register(content);
        Stages.Return.NeonCity.NeonCityScene.Register(content);
        Stages.Return.PortalHall.PortalHallScene.Register(content);
        Stages.Return.Greenhouse.GreenhouseScene.Register(content);
        Stages.Return.TramHalls.TramHallsScene.Register(content);
        Stages.Return.Capsule.CapsuleScene.Register(content);
        Stages.Return.LagrangePoint.LagrangePointScene.Register(content);
        Stages.Return.Singularity.SingularityScene.Register(content);
        Stages.Return.Epilogue.EpilogueScene.Register(content);
        // Content is assigned only after this return, so a Register must use the argument it is
        // given: reading Catalogue.Content during the gathering would yield null.
        return content;
    }
}
