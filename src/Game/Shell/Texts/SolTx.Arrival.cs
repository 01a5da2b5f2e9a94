/*
 * Supplies the help texts for the first eight stages as properties that hold no state: each read
 * calls Pick with the Spanish wording first and the English second, and returns the result. Both
 * arguments are plain strings, so swapping them would still compile and show the wrong language.
 * Where a stage has two texts, the first nudges and the second gives the solution. Solutions come
 * from Lore constants, so text and puzzle share one value, and the Markup constants colour or
 * enlarge them.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// Tips and hints of stages 1 to 8.
public readonly partial struct SolTx
{
    public string SolAcop1 =>
        Pick(
            "En el espacio nada frena solo. Da impulsos cortos hacia delante, céntrate en el puerto con el "
                + "joystick y usa el empuje inverso para llegar despacio.\n\n"
                + "Mantén la marca del visor en el cuadro verde: si tocas el puerto descentrado, volverás a empezar.",
            "In space nothing slows down by itself. Thrust forward in short bursts, center yourself on the "
                + "port with the joystick, and use reverse thrust to arrive slowly.\n\n"
                + "Keep the scope's mark in the green square: touch the port off-center and you start again."
        );
    /// <summary>
    /// The wording points at "this same picture", so the text only makes sense with the picture of
    /// the target pattern in view beside it.
    /// </summary>
    public string SolSala1 =>
        Pick(
            "Cada toque cambia un panel de rojo a azul, o de azul a rojo.\n\n"
                + "Las dos paredes deben acabar mostrando este mismo dibujo.",
            "Each tap turns a panel from red to blue, or from blue to red.\n\n"
                + "Both walls must end up showing this same picture."
        );
    /// <summary>
    /// The order matters: drawer, wardrobe and lift are named in the sequence in which the finds
    /// open them. That chain and the count of four objects are plain prose, so a change to the
    /// cabin has to be repeated here in both languages.
    /// </summary>
    public string SolDorm1 =>
        Pick(
            "Recoge los cuatro objetos que hay por el camarote y ve después al cierre que parpadea.\n\n"
                + "Cada hallazgo abre el siguiente: el cajón, el armario y el ascensor. Para usar un objeto, "
                + "acércate al cierre y elígelo en el menú.",
            "Pick up the four objects lying about the cabin, then go to the lock that blinks.\n\n"
                + "Each find opens the next: the drawer, the wardrobe and the lift. To use an object, walk up to "
                + "the lock and choose it in the menu."
        );
    public string SolGrav1 =>
        Pick(
            "El campo de fuerza se apagará si algo tapa el agujero del suelo. Saca el balón del inventario.\n\n"
                + "Mantén pulsado y arrastra para apuntar. La marca late con la fuerza del tiro: suelta en el "
                + "momento justo.",
            "The force field will fail if something plugs the hole in the floor. Take the basketball from the "
                + "inventory.\n\n"
                + "Press and drag to aim. The marker pulses with the strength of the throw: let go at the right "
                + "moment."
        );
    /// <summary>
    /// This tells only how to read the buttons. Because each one is a turn relative to the
    /// direction of arrival, the same number leads elsewhere from another approach, which is why a
    /// lost player is sent back to the start.
    /// </summary>
    public string SolLabe1 =>
        Pick(
            "Cada botón es un giro respecto a la dirección en la que llegas. Estudia los planos de las tres "
                + "salas grandes y fíjate en los números de los cruces.\n\n"
                + "La salida queda lejos de las salas. Si te pierdes, vuelve al inicio.",
            "Each button is a turn from the direction you arrive in. Study the plans in the three large rooms "
                + "and watch the junction numbers.\n\n"
                + "The exit lies far from those rooms. If you get lost, go back to the start."
        );
    /// <summary>
    /// The eleven presses of Lore.DuctRoute hold only from the start, since the buttons are
    /// relative turns; the words "from the start" must therefore stay in front of the route.
    /// </summary>
    public string SolLabe2 =>
        Pick(
            "Este es el camino más corto. Desde el inicio, pulsa:\n\n"
                + $"{Gold}{Lore.DuctRoute}{End}\n\n"
                + "También puedes llevarte un mapa que muestra dónde estás.",
            "This is the shortest way. From the start, press:\n\n"
                + $"{Gold}{Lore.DuctRoute}{End}\n\n"
                + "You can also take a map that shows where you are."
        );
    /// <summary>
    /// Gives away which levers to use but holds back their order. The counts are typed by hand from
    /// Lore.LeverSequence: in 1 - 3 - 3 - 1, levers 1 and 3 come up twice and 2 not at all. A new
    /// sequence needs this wording rewritten.
    /// </summary>
    public string SolIngra1 =>
        Pick(
            "Las tres puntas encendidas deben quedar hacia abajo a la vez, como en el letrero.\n\n"
                + $"La palanca 2 sobra: empuja {Gold}dos veces la 1 y dos veces la 3{End}, cada una las dos veces "
                + "en el mismo sentido. El orden decide adónde acaba la punta azul.\n\n"
                + "Antes del último empujón, pon el puntero en una palanca: el tablero dice cuántas puntas dejaría "
                + "en su sitio.",
            "All three lit tips must point down at once, as on the sign.\n\n"
                + $"Lever 2 is not needed: push {Gold}lever 1 twice and lever 3 twice{End}, each lever the same way "
                + "both times. The order decides where the blue tip ends up.\n\n"
                + "Before the last push, point at a lever: the board says how many tips it would leave in place."
        );
    /// <summary>
    /// The reset comes first because Lore.LeverSequence is counted from the reset pose. Gold is
    /// closed by End before Answer opens; Answer opens a size and a colour tag, so it needs
    /// EndAnswer, which closes both.
    /// </summary>
    public string SolIngra2 =>
        Pick(
            $"Vuelve a la posición inicial y empuja {Gold}hacia arriba{End} estas palancas, esperando a que "
                + "acabe cada giro:\n\n"
                + $"{Answer}{Lore.LeverSequence}{EndAnswer}",
            $"Reset the mechanism, then push these levers {Gold}upward{End}, letting each turn finish:\n\n"
                + $"{Answer}{Lore.LeverSequence}{EndAnswer}"
        );
    /// <summary>
    /// The code itself is deliberately not printed, only where to read it. With the gap last, the
    /// tiles read E, V, A, 4, 7, K, 9 and then the empty place.
    /// </summary>
    public string SolEva1 =>
        Pick(
            "El código está escrito en la propia compuerta. Mírala y memorízalo entero, porque cada vistazo "
                + "baraja las fichas.\n\n"
                + "La ficha que tocas salta al hueco, esté donde esté. El hueco debe quedar al final.",
            "The code is written on the gate itself. Look at it and learn all of it, because every look "
                + "shuffles the tiles.\n\n"
                + "The tile you tap jumps to the gap, wherever it is. The gap must end up last."
        );
    public string SolVuelo1 =>
        Pick(
            "¡No pierdas tiempo! Abre el menú y ponte el jetpack.\n\n"
                + "Después vuela con el joystick hacia la baliza que brilla sobre la luna blanca. Vigila las "
                + "distancias y no te acerques al agujero negro.",
            "Waste no time! Open the menu and put on the jetpack.\n\n"
                + "Then steer with the joystick toward the beacon shining over the white moon. Watch the distances "
                + "and keep clear of the black hole."
        );
}
