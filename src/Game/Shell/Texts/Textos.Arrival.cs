/*
 * Tells the start of the story and the texts of the first stages: the five pages of the
 * introduction, the result of the docking, the stage prologues and the messages of the flight to
 * Enceladus. Each property hands Pick the Spanish text first and the English one second. The
 * introduction is one continuous story, so its pages only make sense in order. The prologues share
 * a shape: a scene, a blank line, a red italic heading and then the orders. Names that recur come
 * from Lore, which keeps them the same wherever they are told.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// The prologue and the station, stages 1 to 8.
public readonly partial struct Textos
{
    /// <summary>
    /// Sets the date and the danger that the other pages build on. The place matters as well: the
    /// fracture lies beside Saturn, which is why the expedition and the base are there.
    /// </summary>
    public string Intro1 =>
        Pick(
            "Año 2068. Una sonda fotografía junto a Saturno una línea violeta, fina como un cabello. No es un "
                + "defecto de la lente: es una fractura en el espacio-tiempo.\n\n"
                + "Y crece. En unos años habrá devorado el sistema solar.",
            "The year is 2068. A probe photographs a violet line beside Saturn, as fine as a hair. It is no "
                + "flaw in the lens: it is a fracture in space-time.\n\n"
                + "And it is growing. In a few years it will have swallowed the solar system."
        );
    /// <summary>
    /// States the goal of the whole game, a block of dark matter launched into the event horizon.
    /// The closing line, that nobody has held one, gives weight to the message at the end of
    /// Intro3.
    /// </summary>
    public string Intro2 =>
        Pick(
            "Todos los cálculos dan la misma respuesta. Solo una cosa pesa lo bastante para cerrar la herida: "
                + "un bloque de materia oscura, lanzado al horizonte de sucesos.\n\n"
                + "Nadie ha tenido jamás uno en las manos.",
            "Every calculation gives the same answer. Only one thing is heavy enough to close the wound: a "
                + "block of dark matter, launched into the event horizon.\n\n"
                + "Nobody has ever held one."
        );
    /// <summary>
    /// The number of words is that of the quoted message in each language: two in «Lo tenemos»,
    /// three in “We have it.” Rewording the quote means counting again. The six scientists and the
    /// three years return in the captain's diary and in the epilogue, so they must agree there too.
    /// </summary>
    public string Intro3 =>
        Pick(
            $"Seis científicos parten hacia Saturno. Dejan en órbita la estación {Lore.Station} y construyen "
                + "un laboratorio bajo el hielo de Encélado.\n\n"
                + "Al cabo de tres años envían dos palabras: «Lo tenemos».",
            $"Six scientists set out for Saturn. They leave {Lore.Station} Station in orbit and build a "
                + "laboratory under the ice of Enceladus.\n\n"
                + "Three years later they send home three words: “We have it.”"
        );
    /// <summary>
    /// Opens by pointing back to the message that closes Intro3, so it cannot be shown alone or
    /// moved. The unanswered calls are explained later, in SalaRepP7, where the radio no longer
    /// picks up the crew's voices.
    /// </summary>
    public string Intro4 =>
        Pick(
            "Es su último mensaje.\n\n"
                + "Las luces siguen encendidas. Las máquinas siguen funcionando. Pero la Tierra llama, día tras "
                + "día, y nadie contesta.",
            "It is their last message.\n\n"
                + "The lights are still on. The machines are still running. But Earth calls, day after day, and "
                + "nobody answers."
        );
    /// <summary>
    /// Explains why an android goes and why he goes alone: the journey is too fast for anyone else.
    /// That nobody asked him prepares the refusal told in EpiP7. In the last line the size tag
    /// encloses the colour markers, so the colour has to be closed before the size.
    /// </summary>
    public string Intro5 =>
        Pick(
            "No queda tiempo para otra tripulación. El control de tierra envía al único que soporta un viaje "
                + "tan rápido: el comandante Tom, un androide.\n\n"
                + "Sus órdenes: encontrar el bloque y cerrar la fractura. Nadie le ha preguntado si quiere ir.\n\n"
                + $"<size=22>{Gold}Esta es la aventura{End}</size>",
            "There is no time for another crew. Ground control sends the only one who can stand so fast a "
                + "journey: Commander Tom, an android.\n\n"
                + "His orders: find the block and close the fracture. Nobody has asked whether he wants to go.\n\n"
                + $"<size=22>{Gold}This is the adventure{End}</size>"
        );
    /// <summary>
    /// The two outcomes of the docking by hand that Acopla3 asks for. They are plain capitals
    /// without colour markers, so any styling has to come from whatever shows them.
    /// </summary>
    public string Acopla1 => Pick("ACOPLAMIENTO FALLIDO", "DOCKING FAILED");
    public string Acopla2 => Pick("ACOPLAMIENTO COMPLETADO", "DOCKING COMPLETE");

    /// <summary>Stage 1's prologue.</summary>
    public string Acopla3 =>
        Pick(
            $"Tras catorce meses de viaje, la estación {Lore.Station} gira en silencio ante Tom. El atraque "
                + "automático no responde.\n\n"
                + $"{Red}<i>Misión:</i>{End}\n"
                + "Acopla la nave a mano. Céntrala en el puerto iluminado y entra despacio.",
            $"After fourteen months in flight, {Lore.Station} Station turns in silence ahead of Tom. The "
                + "automatic docking does not answer.\n\n"
                + $"{Red}<i>Mission:</i>{End}\n"
                + "Dock the vessel by hand. Center it on the lit port and go in slowly."
        );

    /// <summary>Stage 2's prologue.</summary>
    public string Agujero1 =>
        Pick(
            "El centro de control está desierto. En mitad de la sala, la imagen de la anomalía sigue girando "
                + "para nadie.\n\n"
                + $"{Red}<i>Misión:</i>{End}\n"
                + "Introduce el código de acceso: toca los paneles hasta que las dos paredes muestren el patrón de "
                + "la consola.",
            "The control center is deserted. In the middle of the room, the image of the anomaly goes on "
                + "turning for no one.\n\n"
                + $"{Red}<i>Mission:</i>{End}\n"
                + "Enter the access code: tap the panels until both walls show the pattern on the console."
        );

    /// <summary>Stage 3's prologue.</summary>
    public string DormP6 =>
        Pick(
            $"El camarote del capitán {Lore.CaptainSurname}. Lo dejó todo por medio, como quien piensa volver "
                + "para la cena.\n\n"
                + $"{Red}<i>Misión:</i>{End}\n"
                + "Recoge todo lo que pueda ser útil y encuentra la forma de abrir el ascensor.",
            $"Captain {Lore.CaptainSurname}'s cabin. He left his things lying about, like a man who means to "
                + "be back for dinner.\n\n"
                + $"{Red}<i>Mission:</i>{End}\n"
                + "Collect anything that may be useful and find a way to open the lift."
        );

    /// <summary>Stage 7's prologue.</summary>
    public string EvaP1 =>
        Pick(
            "No queda nadie en la estación, ni tampoco ninguna lanzadera. Las respuestas están abajo, en "
                + "Encélado, al otro lado del vacío.\n\n"
                + $"{Red}<i>Misión:</i>{End}\n"
                + "Consigue un jetpack y abre la compuerta exterior.",
            "There is nobody left on the station, and no shuttle either. The answers are down on Enceladus, "
                + "on the far side of the void.\n\n"
                + $"{Red}<i>Mission:</i>{End}\n"
                + "Get a jetpack and open the outer gate."
        );
    /// <summary>
    /// Describes a sliding puzzle: there is one gap, and a tapped tile moves into it. The text
    /// tells how to move but not the order to reach.
    /// </summary>
    public string EvaP2 =>
        Pick(
            "Ordena el código de la compuerta. Toca una ficha para llevarla al hueco.",
            "Put the gate's code in order. Tap a tile to move it to the gap."
        );
    /// <summary>
    /// A warning and not yet a loss: it asks for a new course, so there must still be time to turn
    /// when it appears. VueloP5 is the message for when that time has passed.
    /// </summary>
    public string VueloP4 =>
        Pick(
            "Te acercas al horizonte de sucesos. ¡Cambia de rumbo!",
            "You are nearing the event horizon. Change course!"
        );
    /// <summary>
    /// The loss that follows when the warning of VueloP4 goes unheeded. It speaks of the flight as
    /// over and offers no further action.
    /// </summary>
    public string VueloP5 =>
        Pick(
            "Has cruzado el punto de no retorno. Lo sentimos, comandante.",
            "You have passed the point of no return. We are sorry, Commander."
        );
    /// <summary>
    /// The good end of the flight. The base's field takes hold of Tom, so the words fit from the
    /// moment of capture and do not need a landing by hand.
    /// </summary>
    public string VueloP6 =>
        Pick(
            "El campo tractor de la base te ha captado. Bienvenido a Encélado.",
            "The base's tractor field has you. Welcome to Enceladus."
        );
    /// <summary>
    /// Covers the opposite mistake to VueloP4, flying too far out instead of too near. It names the
    /// beacon as the way back and the fuel as the limit, and VueloP8 is what comes if that limit is
    /// reached.
    /// </summary>
    public string VueloP7 =>
        Pick(
            "Te alejas demasiado. Vuelve hacia la baliza o agotarás el combustible.",
            "You are straying too far. Turn back to the beacon or your fuel will run out."
        );
    /// <summary>
    /// Without fuel no course can be changed, so this tells of a loss although the horizon has not
    /// been crossed yet.
    /// </summary>
    public string VueloP8 =>
        Pick("Combustible agotado. La anomalía tira de ti.", "Out of fuel. The anomaly is pulling you in.");
}
