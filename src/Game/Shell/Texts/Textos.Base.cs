/*
 * Holds what is read inside the base: signs and prompts, the captain's diary and the words he
 * speaks once revived. Most texts hand Pick a Spanish and an English version, while the sector
 * signs are the same in both languages and skip it. The diary and the speeches are split into
 * numbered pages that continue one another and have to be shown in that order. They also carry the
 * clues for later stages, so the facts in them must agree with the introduction, the guide's
 * advice and the epilogue.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// The base on Enceladus, stages 10 to 18.
public readonly partial struct Textos
{
    /// <summary>
    /// The line break comes between the two words in both languages, but the words change places,
    /// since Spanish puts the noun first.
    /// </summary>
    public string PasilloP1 => Pick("IDENTIFICACIÓN\nLÁSER", "LASER\nIDENTIFICATION");
    /// <summary>
    /// Gives the two steps in the order they are made: the tile and column fix where the mirror
    /// stands, and only then does turning Tom aim the beam.
    /// </summary>
    public string PasilloP2 =>
        Pick(
            "Toca una baldosa y elige una columna. Gira a Tom hasta que el haz reflejado llegue al sensor.",
            "Tap a tile, then choose a column. Turn Tom until the reflected beam reaches the sensor."
        );
    public string MiradorP1 => Pick("MIRADOR", "LOUNGE");
    /// <summary>
    /// Needs no Pick, because SECTOR is spelled alike in Spanish and English and the numeral comes
    /// from Lore. The size tag covers the numeral alone, so the word above it keeps the label's own
    /// size.
    /// </summary>
    public string MiradorP2 => $"SECTOR\n<size=72>{Lore.LoungeNumeral}</size>";
    public string MiradorP3 => Pick("SALIDA", "EXIT");
    /// <summary>
    /// Built like MiradorP2 with the numeral of the exit, so the two signs should keep the same
    /// layout.
    /// </summary>
    public string MiradorP4 => $"SECTOR\n<size=72>{Lore.ExitNumeral}</size>";
    public string SalaRepP1 => Pick("SALA DE INFORMES", "REPORT ROOM");
    /// <summary>
    /// The Spanish uses the formal form, as a machine would, while the prompts that guide the
    /// player use the familiar one, as in SalaAscP1.
    /// </summary>
    public string SalaRepP2 => Pick("INSERTE TARJETA", "INSERT CARD");

    /// <summary>The diary's title page; five days follow.</summary>
    public string SalaRepP3 =>
        Pick(
            "<size=34>DIARIO DE MISIÓN</size>\n\n"
                + "Base Planitia, Encélado\n"
                + $"{Gold}Capitán {Lore.Captain}{End}\n\n"
                + "<i>Para quien venga a buscarnos</i>",
            "<size=34>MISSION DIARY</size>\n\n"
                + "Planitia Base, Enceladus\n"
                + $"{Gold}Captain {Lore.Captain}{End}\n\n"
                + "<i>For whoever comes looking for us</i>"
        );
    /// <summary>
    /// The seed and the glass of water open the thread of the tree, and the light it gives off
    /// shows that it is no common plant. The day is counted from the start of the mission, so the
    /// numbers must rise from page to page.
    /// </summary>
    public string SalaRepP4 =>
        Pick(
            $"{Gold}Día 412{End}\n"
                + "La perforadora ha llegado al océano y ha subido con una semilla. La dejamos en un vaso de agua, "
                + "casi en broma. Esta mañana el vaso estaba roto y la planta tocaba el techo. Da luz. Nadie ha "
                + "querido irse a dormir.",
            $"{Gold}Day 412{End}\n"
                + "The drill reached the ocean and came up with a seed. We left it in a glass of water, half as a "
                + "joke. This morning the glass was broken and the plant was touching the ceiling. It gives off "
                + "light. Nobody wanted to go to bed."
        );
    /// <summary>
    /// Day 730 is twice 365, which matches the two years in the text. This page explains where the
    /// dark matter comes from, the sap of the tree, and why the laboratory is at its top, where
    /// SalaHibP5 later sends Tom.
    /// </summary>
    public string SalaRepP5 =>
        Pick(
            $"{Gold}Día 730{End}\n"
                + "Dos años sin atrapar un gramo de materia oscura, y resulta que el árbol se alimenta de ella. Su "
                + "savia la retiene como el ámbar a un insecto. Hemos subido el laboratorio a la copa. Cosechamos "
                + "gota a gota.",
            $"{Gold}Day 730{End}\n"
                + "Two years without catching a gram of dark matter, and it turns out the tree feeds on it. Its sap "
                + "holds it the way amber holds a fly. We have moved the laboratory up to the crown. We harvest "
                + "drop by drop."
        );
    /// <summary>
    /// Day 1094 is one short of three times 365, in keeping with the three years of Intro3, and the
    /// message to Earth is the one quoted there. Irene's fallen glass is the first sign of the
    /// fading, and EpiP2 comes back to it.
    /// </summary>
    public string SalaRepP6 =>
        Pick(
            $"{Gold}Día 1094{End}\n"
                + "El bloque está completo. Cabe entre dos manos. Lo hemos sellado en su contenedor y hemos avisado "
                + "a la Tierra. Durante el brindis, la copa de Irene cayó al suelo. Jura que no la soltó: dice que "
                + "le atravesó los dedos.",
            $"{Gold}Day 1094{End}\n"
                + "The block is complete. It fits between two hands. We sealed it in its container and told Earth. "
                + "During the toast, Irene's glass fell to the floor. She swears she never let go: she says it went "
                + "through her fingers."
        );
    /// <summary>
    /// A week after the toast, four of the six have lost their shadows. The page answers two
    /// riddles at once: why nobody replies to Earth, and why the guard robots turn on their own
    /// crew.
    /// </summary>
    public string SalaRepP7 =>
        Pick(
            $"{Gold}Día 1101{End}\n"
                + "La fractura sabe que el bloque está aquí. Con cada latido nos saca un poco más del mundo. Cuatro "
                + "ya no proyectan sombra. La radio no recoge nuestras voces, y los robots guardianes nos toman por "
                + "intrusos.",
            $"{Gold}Day 1101{End}\n"
                + "The fracture knows the block is here. With every pulse it draws us a little further out of the "
                + "world. Four of us no longer cast a shadow. The radio cannot hear our voices, and the guard "
                + "robots take us for intruders."
        );
    /// <summary>
    /// The last entry also tells the player what to do next, in order: take the elevator, get past
    /// the guards and wake the captain. The final sentence prepares for how he looks.
    /// </summary>
    public string SalaRepP8 =>
        Pick(
            $"{Gold}Día 1109{End}\n"
                + "Solo quedo yo. No creo que hayan muerto: a veces oigo sus pasos. Voy a hibernarme, a ver si el "
                + "frío me sujeta. Si lees esto, toma el elevador, esquiva a los guardianes y despiértame. Y no te "
                + "asustes de lo que veas.",
            $"{Gold}Day 1109{End}\n"
                + "I am the only one left. I do not think they are dead: sometimes I hear their footsteps. I am "
                + "going into hibernation, in case the cold can hold me. If you are reading this, take the "
                + "elevator, slip past the guards and wake me. And do not be afraid of what you see."
        );
    public string SalaRepP9 => Pick("CERRAR", "CLOSE");
    /// <summary>
    /// Asks for the number without hinting at where to find it, and SalaAscP2 rejects a wrong one
    /// without saying how far off it was.
    /// </summary>
    public string SalaAscP1 => Pick("Introduce el número de este elevador", "Enter the number of this elevator");
    public string SalaAscP2 => Pick("NÚMERO INCORRECTO", "WRONG NUMBER");
    public string RobGuarP1 => Pick("ZONA VIGILADA\nROBOTS GUARDIANES", "RESTRICTED AREA\nGUARD ROBOTS");
    /// <summary>
    /// The number of patterns is written into the sentence, so it has to match the number of rounds
    /// the revival really asks for.
    /// </summary>
    public string SalaHibP1 =>
        Pick(
            "Para iniciar la reanimación, repite los cinco patrones siguientes.",
            "To begin the revival, repeat the following five patterns."
        );
    /// <summary>
    /// Marks the change from watching a pattern to repeating it.
    /// </summary>
    public string SalaHibP2 => Pick("TU TURNO", "YOUR TURN");

    /// <summary>The captain's first words; three more speeches follow.</summary>
    public string SalaHibP3 =>
        Pick(
            $"Hola, Tom. No vuelvas a salir corriendo, por favor. Soy el capitán {Lore.Captain}, o lo que el "
                + "frío ha podido guardar de él.",
            $"Hello, Tom. Please do not run off again. I am Captain {Lore.Captain}, or as much of him as the "
                + "cold could keep."
        );
    /// <summary>
    /// Explains the robots' behaviour told in SalaRepP7 and turns it into a discovery: only a mind
    /// can see the captain, and Tom sees him, so Tom has one. EpiP7 builds on this when it says he
    /// had just found out that he was alive.
    /// </summary>
    public string SalaHibP4 =>
        Pick(
            "Es curioso. Las cámaras no me ven; los robots, tampoco. Solo una conciencia puede ver a otra en "
                + "este estado. Y tú me estás mirando.",
            "It is a curious thing. The cameras cannot see me, and nor can the robots. In this state only a "
                + "mind can see another. And you are looking right at me."
        );
    /// <summary>
    /// One key serves two purposes, the jetpack's showcase and the transponder, so the player must
    /// keep it after the first use.
    /// </summary>
    public string SalaHibP5 =>
        Pick(
            "El bloque está en el laboratorio, en lo alto del árbol. Tendrás que volar. Toma mi llave: abre "
                + "la vitrina del jetpack y enciende el transpondedor.",
            "The block is in the laboratory, at the top of the tree. You will have to fly. Take my key: it "
                + "opens the jetpack showcase and starts the transponder."
        );
    /// <summary>
    /// Hands over the empty container and hints at its use long before it is needed: SolFlota2
    /// relies on it to focus the light into one beam.
    /// </summary>
    public string SalaHibP6 =>
        Pick(
            "Llévate también esto. Aun vacío, concentra la luz como nada que yo conozca. Cierra la fractura, "
                + "Tom, y quizá volvamos todos a casa.",
            "Take this as well. Even empty, it focuses light like nothing else I know. Close the fracture, "
                + "Tom, and perhaps we can all go home."
        );
    /// <summary>
    /// The two halves of the code trade places with the language, in step with the word order of
    /// the name in ArbolP2.
    /// </summary>
    public string ArbolP1 => Pick("LAB-BMO 01", "BMO-LAB 01");
    public string ArbolP2 => Pick("Laboratorio Biomolecular", "Biomolecular Laboratory");
    public string BMOP5 => Pick("(PELIGRO)", "(DANGER)");
    /// <summary>
    /// Gives the reason behind the danger sign and the order it implies: first the anchor, then the
    /// jetpack. BMOP7 names the floor that provides the anchor.
    /// </summary>
    public string BMOP6 =>
        Pick(
            "Sin anclarte al suelo, el jetpack te lanzaría contra las aspas",
            "Unless you are anchored to the floor, the jetpack would throw you into the blades"
        );
    public string BMOP7 => Pick("SUELO MAGNÉTICO", "MAGNETIC FLOOR");
}
