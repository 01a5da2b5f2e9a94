/*
 * Supplies the help texts from the mirror corridor to the telescope, again as stateless properties
 * that hand Pick a Spanish and an English string on each read. Stages with several texts go from a
 * nudge to the full solution, so an early text must not give away what a later one reveals.
 * Answers are taken from Lore where a constant exists, but other puzzle facts, such as hatch
 * numbers, neighbouring elevators and the oxygen lock, are written into the sentences and must be
 * kept in step with the scenes by hand, in both languages.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// Tips and hints of stages 10 to 19.
public readonly partial struct SolTx
{
    /// <summary>
    /// Names the tool and the need for both mirror columns, but not where they go; SolPasillo2 adds
    /// the placement.
    /// </summary>
    public string SolPasillo1 =>
        Pick(
            "El terminal no quiere tarjetas ni llaves, sino luz. Usa el puntero láser.\n\n"
                + "El sensor no se alcanza en línea recta: necesitarás las dos columnas de espejos.",
            "The terminal wants neither cards nor keys, but light. Use the laser pointer.\n\n"
                + "The sensor cannot be reached in a straight line: you will need both mirror columns."
        );
    /// <summary>
    /// The positions are not in the words, only in the picture they refer to, so the two have to be
    /// shown together and changed together.
    /// </summary>
    public string SolPasillo2 =>
        Pick(
            "Saca el puntero láser y coloca las dos columnas como en la imagen: toca una baldosa y después el "
                + "botón de la columna.\n\n"
                + "Gira a Tom poco a poco hasta que el haz rebote en ambas y llegue al sensor.",
            "Take out the laser pointer and place the two columns as in the picture: tap a tile, then the "
                + "button of the column.\n\n"
                + "Turn Tom little by little until the beam bounces off both and reaches the sensor."
        );
    /// <summary>
    /// Speaks of an ancient and a modern way without saying "Roman" or "digital", which SolMira2
    /// reveals.
    /// </summary>
    public string SolMira1 =>
        Pick(
            "Hay dos carteles. El del mirador dice lo mismo de dos maneras, una antigua y otra moderna.\n\n"
                + "Al de la salida le falta la moderna.",
            "There are two signs. The one in the lounge says the same thing in two ways, one ancient and one "
                + "modern.\n\n"
                + "The one at the exit is missing the modern way."
        );
    /// <summary>
    /// Only the 5 is typed here; it has to match Lore.LoungeNumeral, which is V. "From edge to
    /// edge" matters because the strokes of the 2 use the full width: in Lore.ExitCells, four to a
    /// row, cells 1 to 4, 9 to 12 and 17 to 20 are whole rows, joined by 5 at the left and 16 at
    /// the right.
    /// </summary>
    public string SolMira2 =>
        Pick(
            $"En el mirador, el número romano {Gold}{Lore.LoungeNumeral}{End} acompaña a un 5 digital.\n\n"
                + $"La salida dice {Gold}{Lore.ExitNumeral}{End}: enciende sus celdas para dibujar un "
                + $"{Gold}{Lore.ExitDigit}{End} del mismo estilo, de lado a lado.",
            $"In the lounge, the Roman numeral {Gold}{Lore.LoungeNumeral}{End} goes with a digital 5.\n\n"
                + $"The exit says {Gold}{Lore.ExitNumeral}{End}: light its cells to draw a "
                + $"{Gold}{Lore.ExitDigit}{End} in the same style, from edge to edge."
        );
    /// <summary>
    /// Grey opens a size and a colour tag, so the attribution has to end with EndGrey, not End, or
    /// the small print would run on into the hint. The single line break keeps the name directly
    /// under the quotation.
    /// </summary>
    public string SolAscen1 =>
        Pick(
            "<i>«El libro de la naturaleza está escrito en lenguaje matemático.»</i>\n"
                + $"{Grey}Galileo Galilei{EndGrey}\n\n"
                + "Mira a izquierda y derecha. Los elevadores no van de uno en uno, pero siguen una regla.",
            "<i>“The book of nature is written in the language of mathematics.”</i>\n"
                + $"{Grey}Galileo Galilei{EndGrey}\n\n"
                + "Look left and right. The elevators do not go up in ones, but they do follow a rule."
        );
    /// <summary>
    /// The answer comes from Lore.ElevatorNumber, but the neighbours and the sum 13 + 21 are typed
    /// out. They repeat ElevatorsToTheLeft and ElevatorsToTheRight, and the rule holds across the
    /// gap: 13 + 21 = 34, 21 + 34 = 55, 34 + 55 = 89. Changing the series means editing both
    /// languages here.
    /// </summary>
    public string SolAscen2 =>
        Pick(
            "Cada elevador lleva la suma de los dos anteriores: 8, 13, 21… y, pasado el tuyo, 55, 89, 144.\n\n"
                + "El que falta es 13 + 21:\n"
                + $"{Answer}{Lore.ElevatorNumber}{EndAnswer}",
            "Each elevator bears the sum of the two before it: 8, 13, 21… and, beyond yours, 55, 89, 144.\n\n"
                + "The missing one is 13 + 21:\n"
                + $"{Answer}{Lore.ElevatorNumber}{EndAnswer}"
        );
    /// <summary>
    /// States the two rules that the later plans build on: hatches work from a distance, and robots
    /// turn toward Tom. The three texts after it apply them to one zone each.
    /// </summary>
    public string SolRobot1 =>
        Pick(
            "No puedes correr, pero los robots no saben mover compuertas. Tú sí, y desde lejos: toca sus volantes.\n\n"
                + "Siempre giran hacia ti. Úsalo para llevarlos a las celdas rojas, y enciérralos.",
            "You cannot run, but the robots cannot work the hatches. You can, and from afar: tap their wheels.\n\n"
                + "They always turn toward you. Use that to lead them into the red bays, and shut them in."
        );
    /// <summary>
    /// Timing is the point: hatch 1 both shuts the robot in and clears the way, so it must not be
    /// worked before the robot is inside the bay.
    /// </summary>
    public string SolRobot2 =>
        Pick(
            $"{Gold}Primera zona{End}\n"
                + "Espera ante la compuerta 1 a que el robot entre en la celda roja. Muévela entonces: lo encierra y "
                + "te deja paso. Sal por la 2.",
            $"{Gold}First zone{End}\n"
                + "Wait before hatch 1 until the robot enters the red bay. Work it then: it shuts the robot in and "
                + "lets you by. Leave by 2."
        );
    /// <summary>
    /// Here the player is the bait. The robot turns in only because Tom stands below the bay, so
    /// taking up the place comes before shutting hatch 3.
    /// </summary>
    public string SolRobot3 =>
        Pick(
            $"{Gold}Segunda zona{End}\n"
                + "Ponte en el círculo, bajo la celda, y el robot entrará a buscarte. Cierra la 3, vuelve atrás y "
                + "pasa por la 4 y la 5.",
            $"{Gold}Second zone{End}\n"
                + "Stand on the ring below the bay, and the robot will turn in after you. Shut 3, go back, and "
                + "pass through 4 and 5."
        );
    /// <summary>
    /// Two robots are dealt with in turn: the first must be behind hatch 6 before 8 lets the second
    /// come. Hatch numbers run on from the earlier zones, so renumbering one zone shifts the texts
    /// after it.
    /// </summary>
    public string SolRobot4 =>
        Pick(
            $"{Gold}Tercera zona{End}\n"
                + "Encierra al primero tras la 6. Desde el recuadro ámbar junto a la 7, abre la 8. Cuando el segundo "
                + "entre en la celda, enciérralo con la 7 y sal por la 9.",
            $"{Gold}Third zone{End}\n"
                + "Shut the first robot behind 6. From the amber pad beside 7, open 8. When the second enters the "
                + "bay, shut it in with 7 and leave by 9."
        );

    /// <summary>The legend of the three plans.</summary>
    public string SolRobot5 =>
        Pick(
            "<color=#40e0ff>Ruta de Tom</color>     <color=#ff5048>Robots</color>     "
                + "<color=#ffb900>Compuertas</color>",
            "<color=#40e0ff>Tom's route</color>     <color=#ff5048>Robots</color>     "
                + "<color=#ffb900>Hatches</color>"
        );
    public string SolRobot6 => Pick("ESTRATEGIAS", "STRATEGIES");
    /// <summary>
    /// Covers two situations at once: the pattern puzzle, and a later visit in the dark. The last
    /// paragraph leads to the meeting that SolJets1 relies on for the master key.
    /// </summary>
    public string SolHiber1 =>
        Pick(
            "Acércate a la consola y tócala. Repite cada patrón en el mismo orden y confírmalo; cinco "
                + "aciertos abren el sarcófago.\n\n"
                + "Fallar no cuesta nada. Cada tecla tiene su nota: tararear ayuda.\n\n"
                + "Si vuelves a oscuras, sigue las huellas que brillan y acércate mucho a quien vaga por la sala.",
            "Walk up to the console and tap it. Repeat each pattern in the same order and confirm it; five "
                + "right answers open the coffin.\n\n"
                + "Mistakes cost nothing. Every pad has its own note: humming helps.\n\n"
                + "If you come back in the dark, follow the glowing footprints and walk right up to the one who "
                + "wanders the hall."
        );
    /// <summary>
    /// Handles the player who arrives without the master key by sending them back to the
    /// hibernation room, since the showcase cannot be opened otherwise.
    /// </summary>
    public string SolJets1 =>
        Pick(
            "El jetpack de la vitrina te hará falta, y solo la llave maestra la abre.\n\n"
                + "¿No la tienes? Vuelve a la sala de hibernación. Quien te asustó solo quiere hablar contigo.",
            "You will need the jetpack in the showcase, and only the master key opens it.\n\n"
                + "No key? Go back to the hibernation room. The one who frightened you only wants to talk."
        );
    /// <summary>
    /// Also serves a player who left the jetpack behind. The one-second burst and the landing
    /// between bursts are the limits that make the limb-by-limb route of SolArbol2 necessary.
    /// </summary>
    public string SolArbol1 =>
        Pick(
            "El laboratorio está en lo alto del árbol. Ve al fondo de la sala y ponte el jetpack de corto "
                + "alcance; si no lo tienes, sigue en su vitrina.\n\n"
                + "Cada impulso dura un segundo, y hay que posarse antes del siguiente.",
            "The laboratory is at the top of the tree. Go to the far end of the hall and put on the "
                + "short-range jetpack; if you do not have it, it is still in its showcase.\n\n"
                + "Each burst lasts a second, and you must touch down before the next."
        );
    public string SolArbol2 =>
        Pick(
            "Sube de rama en rama por el camino de las imágenes.\n\n"
                + "Antes de cada salto, gira hasta que la flecha se ponga verde y mantén pulsado el jet. "
                + "Termina posándote en el laboratorio.",
            "Climb from limb to limb along the way in the pictures.\n\n"
                + "Before each jump, turn until the arrow goes green, then hold the jet down. "
                + "Finish by landing on the laboratory."
        );
    /// <summary>
    /// Points to the atom and to counting, without giving the number. Eight electrons lead to the
    /// eighth entry of Lore.LockElements, "O", and so to lock 8.
    /// </summary>
    public string SolBmo1 =>
        Pick(
            "La llave digital solo abre uno de los ocho cierres. Busca en el laboratorio el átomo que señala "
                + "cuál, y cuenta.\n\n"
                + "En cuanto al ventilador: ningún motor soporta bien el calor.",
            "The digital key opens only one of the eight locks. Look around the laboratory for the atom that "
                + "tells which, and count.\n\n"
                + "As for the fan: no motor takes kindly to heat."
        );
    /// <summary>
    /// The steps depend on their order: the boots go on before the jetpack and come off only once
    /// the motor is broken, because taking them off is what sends Tom across. Both the 8 and the
    /// oxygen are typed here and must agree with the last entry of Lore.LockElements.
    /// </summary>
    public string SolBmo2 =>
        Pick(
            $"1. Usa la llave digital junto al cierre {Gold}8{End}, el del oxígeno.\n"
                + "2. Abre las verjas con la llave magnética.\n"
                + "3. Toca el disco verde delante del motor: Tom queda de espaldas a él. Ponte las botas y luego el jetpack.\n"
                + "4. Mantén el chorro sobre el motor hasta que se rompa.\n"
                + "5. Quítate las botas y Tom cruzará.",
            $"1. Use the digital key beside lock {Gold}8{End}, the oxygen one.\n"
                + "2. Open the gates with the magnetic key.\n"
                + "3. Tap the green disc before the motor: Tom stands there with his back to it. Put on the boots, then the jetpack.\n"
                + "4. Hold the jet on the motor until it breaks.\n"
                + "5. Take the boots off and Tom will cross."
        );
    /// <summary>
    /// The master key is needed again here. The six-second wait is mentioned so that silence after
    /// a wave isn't taken for a miss; if the delay changes, so must this number.
    /// </summary>
    public string SolAnte1 =>
        Pick(
            "Enciende el telescopio con la llave maestra y busca una nave en el cielo.\n\n"
                + "Céntrala en la diana, a velocidad lenta, y envía una onda. La respuesta tarda seis segundos.",
            "Switch the telescope on with the master key and search the sky for a vessel.\n\n"
                + "Center it in the bullseye, at slow speed, and send a wave. The answer takes six seconds."
        );
    /// <summary>
    /// Leaves the position to the picture and adds only the technique: fast to get near, slow to
    /// centre. The speeds use the same words as the caption of SpeedButton, so the two should be
    /// reworded together.
    /// </summary>
    public string SolAnte2 =>
        Pick(
            "La nave está donde indica la imagen.\n\n"
                + "Acércate a velocidad rápida, afina con la lenta y envía la onda con la nave en el centro de la "
                + "diana.",
            "The vessel is where the picture shows.\n\n"
                + "Get close at fast speed, fine-tune at slow, and send the wave with the vessel in the middle of "
                + "the bullseye."
        );
}
