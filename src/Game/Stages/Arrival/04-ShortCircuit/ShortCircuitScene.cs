/*
 * Builds stage 4 and wires up its two controllers. Register hands over Build as a delegate, so
 * nothing is made until that is called. Build first makes the stage frame, the room set, Tom and
 * the cameras, because both controllers take references to them. CuatroArranca gets the cameras
 * and the lift door, while AddPuzzle makes the ball, the aiming aids and the advice panel for
 * CuatroEncesta. Stage hooks then pass item use, the menu and pauses on to that puzzle.
 */
namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>Stage 4: Tom shorts a force field out by throwing the basketball into the hole that feeds it.</summary>
public static class ShortCircuitScene
{
    private const int Number = 4;

    /// <summary>The yaw that the view's pivot begins its swing from.</summary>
    private const float EntranceYaw = 235;
    private const float RoomFieldOfView = 54;

    /// <summary>
    /// Eye, target and field of view are shared by CAMSalita and CAMSigue, so both start with the
    /// same picture; a change here moves both.
    /// </summary>
    private static readonly Vector3 RoomEye = new(2.9f, 3.5f, 3.1f);
    private static readonly Vector3 RoomTarget = new(-0.3f, 2.4f, 13);

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(3.4f, 2.2f, 8.5f), new(0, 3.6f, 16), 58));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new MachineRoomSet();
        var tom = new Tom(at: new(0, 0.01f, -6.5f), rootMotion: true);
        // The follower's pose is local to this rig, so moving the rig carries the view along. It
        // starts at (0.5, 1.7, -10.7), about 4 units behind Tom.
        var rig = new Node("CAM", new(0, 1.6f, -9.6f));
        var follower = Camera.At("CAMTOM", new(0.5f, 0.1f, -1.1f), new(0.3f, 0, 6), fieldOfView: 30);
        rig.Add(follower.Node);
        var room = Camera.At("CAMSalita", RoomEye, RoomTarget, RoomFieldOfView, enabled: false);
        scene.Add(set.Node, tom.Node, rig, room.Node);

        var turning = Camera.At("CAMSigue", RoomEye, RoomTarget, RoomFieldOfView, enabled: false);
        // The pivot is built at the same yaw that the crane shot starts from, so the two must keep
        // using one constant.
        var pivot = scene.Add(new Node("CAMSig", turn: new(0, EntranceYaw, 0)));
        scene
            .Add(turning.Node)
            .Add(
                new CraneShot
                {
                    Pivot = pivot,
                    Yaw = (EntranceYaw, CuatroArranca.SettledYaw),
                    From = follower,
                    To = room,
                }
            );

        var hints = HintTimer.AddTo(stage);
        hints.Flechas.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        stage.Codigo.Add(new MusicRepeat(stage.musica, 5, 14));
        stage.Codigo.Add(
            new CuatroArranca
            {
                Stage = stage,
                TOM = tom,
                AscensorPuerta = set.LiftDoor,
                Giroscopo = set.Giroscopo,
                CAM = rig,
                CAMTOM = follower,
                CAMSig = pivot,
                CAMSigue = turning,
                CAMSalita = room,
                Hints = hints,
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaSordo, loop: true),
                diana = stage.AddSpeaker("LisDiana"),
            }
        );

        var puzzle = AddPuzzle(scene, stage, set, tom, room);
        // The hooks close over the puzzle, so they can only be set once AddPuzzle has returned it.
        stage.Hooks.Items[Item.Basketball] = new(puzzle.CogePelota);
        stage.Hooks.MenuOpened = () => puzzle.desactiva(false);
        stage.Hooks.Pause = (_, accion) => puzzle.desactiva(accion);
    }

    private static CuatroEncesta AddPuzzle(Scene scene, StageFrame stage, MachineRoomSet set, Tom tom, Camera camera)
    {
        // The skin is scaled from the radius that the collider also uses, so what is seen and what
        // collides change together. A radius of 0.12 gives scale 1.
        var skin = ItemModels.Of(Item.Basketball, "PelSub", scale: MachineRoomSet.BallRadius / 0.12f);
        // Kinematic keeps gravity and collisions from pulling the ball out of the hand that
        // carries it.
        var body = new Body
        {
            Mass = 0.6f,
            AngularDrag = 8,
            Kinematic = true,
        };
        var ball = tom.BallHand.Add(
            new Node("Pelota", CuatroEncesta.InHand, shown: false)
            {
                skin,
                body,
                new SphereCollider(MachineRoomSet.BallRadius) { Bounce = 0.3f },
                new CuatroPelota { Codigo = stage.Codigo, pelota = stage.AddSpeaker("LisPelota") },
            }
        );
        // Lanza is given the Codigo node and not the puzzle, which does not exist yet.
        tom.Node.Add(new Lanza { Codigo = stage.Codigo });
        // The puzzle needs the panel, and the panel's text needs the puzzle. The variable is
        // captured while null and filled by the assignment in the return, and until then the null
        // checks fall through to the last text.
        CuatroEncesta? puzzle = null;
        var texts = stage.World.Textos;
        var advice = stage.Canvas.AddPanel("Consejo", Anchor.Top.At(0, -46, 860, 60), shown: false);
        advice.AddHeading(
            "Text",
            Place.Inset(16, 8, 16, 8),
            () =>
                puzzle?.AwaitsBall == true
                    ? puzzle.TapWasRefused
                        ? texts.Pick(
                            "TOM SE QUEDA DONDE ESTÁ · ALGO QUE LLEVA PUEDE SERVIR",
                            "TOM STAYS WHERE HE IS · SOMETHING HE CARRIES CAN HELP"
                        )
                        : texts.Pick(
                            "EL CAMPO DE FUERZA CIERRA LA SALIDA · APÁGALO DESDE AQUÍ",
                            "THE FORCE FIELD SHUTS THE WAY OUT · SWITCH IT OFF FROM HERE"
                        )
                    : puzzle?.IsAiming == true
                        ? texts.Pick(
                            "EL ARCO MUESTRA EL TIRO · SUELTA PARA LANZAR",
                            "THE ARC SHOWS THE THROW · LET GO TO THROW"
                        )
                        : texts.Pick(
                            "MANTÉN PULSADO SOBRE EL SUELO PARA APUNTAR",
                            "PRESS AND HOLD ON THE FLOOR TO AIM"
                        ),
            22
        );
        // The arc ignores Tom's node, so a line cast from his hand does not stop at his own body,
        // and it takes the ball collider's radius, so its landing point fits the real ball.
        return puzzle = stage.Codigo.Add(
            new CuatroEncesta
            {
                Enabled = false,
                Stage = stage,
                TOM = tom,
                Gaze = tom.Node.Add(new LookHead { Objetivo = ball, mirada = MachineRoomSet.Hole + Vector3.Up * 2 }),
                CAMPelota = camera,
                Pelota = body,
                PelSub = skin,
                Diana = scene.Add(AimMarker()),
                Arc = scene
                    .Add(new Node("Arco"))
                    .Add(new ThrowArc { Thrower = tom.Node, Radius = MachineRoomSet.BallRadius }),
                Consejo = advice,
                Parapeto = set.Parapeto,
                ColTOM = scene
                    .Add(new Node(CuatroPelota.Reach, MachineRoomSet.Stand, layer: Node.UncastLayer))
                    .Add(new SphereCollider(1) { IsTrigger = true, Enabled = false }),
                Gua = set.Gua,
                CampoFuerza = set.Live,
                Corridor = set.Corridor,
                PasilloVerde = set.PasilloVerde,
                LuxRoja = set.LuxRoja,
                Elevador = set.Elevador,
            }
        );
    }

    /// <summary>A target that is scaled to between a fifth and a half of this size.</summary>
    private static Node AimMarker()
    {
        var rings = Shape.Disc(2.2f, 1.95f, 40, 4) + Shape.Disc(0.35f, 0, 16, 4);
        // Each tick is 0.8 long and centred 1.55 out, so it runs from 1.15 to 1.95 and meets the
        // inner edge of the outer ring.
        var ticks = Shape.Box(0.2f, 0.005f, 0.8f, 0).At(0, 0, 1.55f).Around(4);
        var glow = Looks.Luminous(null, 2.6f, Palette.Success) with { Fogged = false };
        // The lift off the floor is part of the mesh and shrinks with the node's scale: 0.22
        // becomes 0.044 at a fifth and 0.11 at a half.
        return new Node("Diana", shown: false) { (rings + ticks).At(0, 0.22f, 0).ToModel(glow) };
    }
}
