/*
 * Words the short notices of the game: what Tom has just picked up, the headings in brackets, and
 * the refusals when he runs or uses a thing in the wrong place. Finds are written in capitals and
 * refusals as plain sentences, so the two can be told apart at a glance. Each property only
 * chooses between its two strings through Pick; giving the object or refusing it happens with the
 * caller.
 */
namespace Fractura.Game.Shell.Texts;

// What Tom picks up, and what he is told when something is out of place.
public readonly partial struct Textos
{
    public string DormP1 => Pick("CONSIGUES UN BALÓN DE BALONCESTO", "YOU GET A BASKET BALL");
    public string DormP2 => Pick("CONSIGUES UNA BOLA DE BILLAR", "YOU GET A BILLIARD BALL");
    public string DormP3 => Pick("CONSIGUES UNA TARJETA RFID", "YOU GET AN RFID CARD");
    public string DormP4 => Pick("CONSIGUES UN PUNTERO LÁSER", "YOU GET A LASER POINTER");
    public string DormP5 => Pick("CONSIGUES UNA LLAVE DIGITAL", "YOU GET A DIGITAL KEY");
    public string DormP7 => Pick("CONSIGUES UNAS BOTAS METÁLICAS", "YOU GET A PAIR OF METAL BOOTS");
    public string DormP8 => Pick("CONSIGUES UNAS ZAPATILLAS", "YOU GET A PAIR OF SNEAKERS");
    public string EvaP3 => Pick("CONSIGUES UN JETPACK", "YOU GET A JETPACK");
    public string SalaHibP7 => Pick("CONSIGUES UNA LLAVE MAESTRA", "YOU GET A MASTER KEY");
    /// <summary>
    /// Differs from BMOP2 by a single word, empty against full, and that word is how the notice
    /// tells the player which container he holds.
    /// </summary>
    public string SalaHibP8 =>
        Pick("CONSIGUES UN CONTENEDOR DE MATERIA OSCURA VACÍO", "YOU GET AN EMPTY DARK-MATTER CONTAINER");
    public string SalaJetsP1 => Pick("CONSIGUES UN JETPACK DE CORTO ALCANCE", "YOU GET A SHORT-RANGE JETPACK");
    public string BMOP2 =>
        Pick("CONSIGUES UN CONTENEDOR DE MATERIA OSCURA LLENO", "YOU GET A FULL DARK-MATTER CONTAINER");
    public string BMOP3 => Pick("CONSIGUES UN VIAL DE SAVIA ALIENÍGENA", "YOU GET A VIAL OF ALIEN SAP");
    public string BMOP4 => Pick("CONSIGUES UNA LLAVE MAGNÉTICA", "YOU GET A MAGNETIC KEY");
    public string SalaAntenasP1 => Pick("CONSIGUES UN CÓDIGO ENCRIPTADO", "YOU GET AN ENCRYPTED CODE");
    /// <summary>
    /// The brackets are part of the text of this heading and the next two, so a caller that adds
    /// its own would double them.
    /// </summary>
    public string VueloP1 => Pick("(PELIGRO)", "(DANGER)");
    public string VueloP2 => Pick("(AVISO)", "(NOTICE)");
    public string VueloP3 => Pick("(COMUNICADO)", "(DISPATCH)");
    public string DormP9 => Pick("No es un buen sitio para correr", "Not a good place to run");
    public string RobGuarP2 => Pick("No se permite correr aquí", "Running is not allowed here");
    /// <summary>
    /// This refusal names a card, BMOP1 a key and InvernaderoP1 just an object, so only the last
    /// fits whatever the player tried.
    /// </summary>
    public string PasilloP3 => Pick("La tarjeta no es válida aquí", "The card is not valid here");
    public string BMOP1 => Pick("Esta llave no es válida aquí", "This key is not valid here");
    public string InvernaderoP1 => Pick("Este objeto no es útil aquí", "This object is not useful here");
    public string TramOjoP1 => Pick("Compuerta bloqueada", "Gate blocked");
}
