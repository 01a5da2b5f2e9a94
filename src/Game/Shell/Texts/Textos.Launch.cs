/*
 * Holds the wording for the capsule's launch and for the console at the Lagrange point, once in
 * Spanish and once in English. A read hands both strings to Pick, which looks up the saved
 * language at that moment; a string that a caller keeps therefore stays in the old language until
 * the property is read again. With nothing saved, or a saved 1, the English comes back, and
 * another number gives the Spanish. The Spanish console addresses the player as usted and the
 * captain's recording says tú, so new lines need to keep the two voices apart.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// The way to the anomaly, stages 27 to 29.
public readonly partial struct Textos
{
    /// <summary>
    /// The break is written into both strings, so the label splits after its first word in either
    /// language without relying on the width of its box.
    /// </summary>
    public string TramOjoP2 => Pick("Desbloqueo\nPuertas", "Unlocking\nDoors");
    public string CapsulaP1 => Pick("INSERTE EL CÓDIGO ENCRIPTADO", "INSERT THE ENCRYPTED CODE");
    /// <summary>
    /// The hint gives the same number in both languages, so it holds only while both phrases behind
    /// CapsulaP3 are enciphered with that one shift.
    /// </summary>
    public string CapsulaP2 => Pick("Cifrado César < 3", "Caesar Cipher < 3");

    /// <summary>The enciphered phrase that leads to the capsule's access code.</summary>
    public string CapsulaP3 => Pick(Lore.SpanishCipher, Lore.EnglishCipher);
    /// <summary>
    /// The pieces joined with + are literals, which the compiler folds into one string, so a read
    /// allocates nothing. A run-time value in the sum would build new strings on each read, in both
    /// languages, because both arguments are evaluated before Pick chooses.
    /// </summary>
    public string CapsulaP4 =>
        Pick(
            "Código aceptado. Cápsula de investigación activada.\n\n"
                + "Bienvenido a bordo, comandante. Esta nave llevaba mucho tiempo esperando a alguien.",
            "Code accepted. Research capsule activated.\n\n"
                + "Welcome aboard, Commander. This craft has been waiting a long time for someone."
        );
    public string CapsulaP5 => Pick("SECUENCIA DE LANZAMIENTO", "LAUNCH SEQUENCE");
    /// <summary>
    /// The step number is plain text and the count goes on in EjeP1 with step 2, so a step put in
    /// between means renumbering by hand in both languages.
    /// </summary>
    public string CapsulaP6 => Pick("PASO 1: DESPEGUE", "STEP 1: DEPARTURE");
    public string CapsulaP7 =>
        Pick(
            "La cápsula volará hasta el punto de Lagrange, el último lugar en calma frente a la anomalía. "
                + "Desde allí se lanzará el bloque de materia oscura, en su contenedor.",
            "The capsule will fly to the Lagrange point, the last calm place before the anomaly. The block of "
                + "dark matter will be launched from there, in its container."
        );
    public string EjeP1 => Pick("PASO 2: PUNTO DE LAGRANGE", "STEP 2: LAGRANGE POINT");

    /// <summary>The first of the console's ten pages.</summary>
    public string EjeP2 =>
        Pick(
            "Posición estable. Aquí Saturno y la anomalía tiran con la misma fuerza.\n\n"
                + "Solo falta lanzar el bloque de materia oscura, comandante. Después podrá volver a casa.",
            "Position stable. Here Saturn and the anomaly pull with equal force.\n\n"
                + "All that remains is to launch the dark-matter block, Commander. Then you can go home."
        );
    public string EjeP3 => Pick("Lanzador preparado. Trayectoria calculada.", "Launcher ready. Trajectory computed.");
    public string EjeP4 => Pick("CARGUE EL CONTENEDOR DE MATERIA OSCURA", "LOAD THE DARK-MATTER CONTAINER");
    public string EjeP5 =>
        Pick("Cargando el contenedor…\nProgramando su apertura…", "Loading the container…\nProgramming its release…");
    public string EjeP6 => Pick("ERROR: CARGA RECHAZADA", "ERROR: LOAD REJECTED");

    /// <summary>
    /// Rules out a signal and a timer, which leaves only the procedure told in EjeP8 to EjeP10:
    /// somebody jumps with the block. Those pages lose their ground if either reason goes.
    /// </summary>
    public string EjeP7 =>
        Pick(
            "El contenedor no puede abrirse a distancia. Tras el horizonte no llega ninguna señal, y ningún "
                + "temporizador funciona donde no hay tiempo.\n\n"
                + "Se le devuelve la carga.",
            "The container cannot be opened from afar. No signal reaches past the horizon, and no timer runs "
                + "where there is no time.\n\n"
                + "The load has been returned to you."
        );
    /// <summary>
    /// Both languages take the surname from Lore, so it is changed there and not here.
    /// </summary>
    public string EjeP8 =>
        Pick(
            $"Existe un procedimiento alternativo. El capitán {Lore.CaptainSurname} lo dejó grabado, con la "
                + "orden de mostrarlo solo si todo lo demás fallaba.",
            $"There is another procedure. Captain {Lore.CaptainSurname} recorded it, with orders to show it "
                + "only if all else failed."
        );
    /// <summary>
    /// This page and EjeP10 each open and close their own italics and quotation marks, so neither
    /// depends on the other being shown. A page that is split needs both closed and opened again at
    /// the cut.
    /// </summary>
    public string EjeP9 =>
        Pick(
            "<i>«La materia oscura no es nada en concreto hasta que alguien la mira. Una máquina no basta; lo "
                + "hemos probado. El bloque solo se abrirá ante una conciencia.»</i>",
            "<i>“Dark matter is nothing in particular until somebody looks at it. A machine will not do; we "
                + "have tried. The block will open only for a mind.”</i>"
        );
    public string EjeP10 =>
        Pick(
            "<i>«Así que alguien tiene que saltar con él y abrirlo al otro lado. Pensaba hacerlo yo. Si estás "
                + "leyendo esto, es que ya no tengo manos.»</i>",
            "<i>“So somebody has to jump with it, and open it on the other side. I meant to do it myself. If "
                + "you are reading this, I no longer have the hands.”</i>"
        );
    public string EjeP11 =>
        Pick(
            "Según el fabricante, la unidad Tom no es consciente.\n\n"
                + "Según los registros de la base, la unidad Tom vio al capitán. Y se asustó.",
            "According to its manufacturer, the Tom unit is not conscious.\n\n"
                + "According to the records of the base, the Tom unit saw the captain. And was afraid."
        );
    /// <summary>
    /// A single break keeps the two chances together as a list, and the empty line sets the plea
    /// apart from them.
    /// </summary>
    public string EjeP12 =>
        Pick(
            "Probabilidad de cerrar la fractura: alta.\n"
                + "Probabilidad de regresar: no se ha podido calcular.\n\n"
                + "A una máquina se le podría ordenar. A usted solo se le puede pedir.",
            "Chance of closing the fracture: high.\n"
                + "Chance of return: could not be computed.\n\n"
                + "A machine could be ordered to do it. You can only be asked."
        );
    /// <summary>
    /// Gold has to be closed by End within the same string, in both languages, or the colour has no
    /// end of its own.
    /// </summary>
    public string EjeP13 =>
        Pick(
            "La escotilla está a su espalda. Queda combustible para volver a la estación.\n\n"
                + $"{Gold}¿Quiere ir, Tom?{End}",
            "The hatch is behind you. There is fuel enough to return to the station.\n\n"
                + $"{Gold}Do you want to go, Tom?{End}"
        );
    public string EjeP14 => Pick("ABORTAR MISIÓN", "ABORT MISSION");
    public string EjeP15 => Pick("CONTINUAR MISIÓN", "CONTINUE MISSION");
}
