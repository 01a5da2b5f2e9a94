/*
 * Supplies the button labels, the warnings about lost progress and the wording of the graphics
 * choice, in the language that Pick finds saved when a property is read. The labels are bare words
 * in capitals, while the longer texts carry their own line breaks and markup, partly from Markup
 * and partly as tags typed into the string. They only put the matter to the player: erasing
 * progress or changing the quality is up to the code that shows them. The Spanish speaks to the
 * player as tú.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// Buttons, warnings and the graphics choice.
public readonly partial struct Textos
{
    public string MenGen1 => Pick("NUEVO JUEGO", "NEW GAME");
    public string MenGen2 => Pick("CANCELAR", "CANCEL");
    public string MenGen3 => Pick("COMENZAR", "START");
    public string MenGen4 => Pick("SIGUIENTE", "NEXT");
    public string MenGen5 => Pick("IDIOMA", "LANGUAGE");
    public string MenGen6 => Pick("PROLOGO", "PROLOGUE");
    public string MenGen7 => Pick("ENTRENAMIENTO", "TRAINING");
    public string MenGen8 => Pick("REINICIAR", "RESTART");
    public string MenGen9 => Pick("CONTINUAR", "CONTINUE");
    public string MenGen10 => Pick("GRÁFICOS", "GRAPHICS");
    /// <summary>
    /// Names two separate losses, the progress and the key of the hidden codes, with an empty line
    /// between them. It has to keep pace with what a restart really erases.
    /// </summary>
    public string MenGen11 =>
        Pick(
            "Si reinicias, perderás todo el progreso del juego.\n\n"
                + "También perderás el acceso a la clave de los códigos ocultos.",
            "If you restart, you will lose all your progress in the game.\n\n"
                + "You will also lose access to the key of the hidden codes."
        );
    public string MenGen12 => Pick("INTRODUCIR", "ENTER");
    public string MenGen13 => Pick("LANZAMIENTO", "LAUNCH");
    public string MenGen14 => Pick("INSTRUCCIONES", "BRIEFING");
    public string MenGen15 => Pick("RECTIFICAR", "RECTIFY");
    public string MenGen16 => Pick("SALIR", "EXIT");
    public string MenGen17 => Pick("GUÍA ESTELAR", "STELLAR GUIDE");
    public string MenGen18 => Pick("ETAPAS", "STAGES");
    public string MenGen19 => Pick("MODO NORMAL", "NORMAL MODE");
    public string MenGen20 => Pick("REINICIAR JUEGO", "RESTART GAME");
    public string MenGen21 => Pick("MODO ETAPAS", "STAGES MODE");
    public string MenGen22 => Pick("OBTENER CLAVE", "GET KEY");
    public string MenGen23 => Pick("CERRAR", "CLOSE");
    public string Credits => Pick("Desarrollado por", "Developed by");
    /// <summary>
    /// The tags are nested, so the colour closes before the size. Only the second line is small and
    /// red; the title before the break keeps the style of its label.
    /// </summary>
    public string ModoUno =>
        Pick(
            "Modo Etapas\n"
                + "<size=14><color=#ff0000>En el modo etapas se pueden perder algunos avances</color></size>",
            "Stages mode\n<size=14><color=#ff0000>In stage mode some progress may be lost</color></size>"
        );
    /// <summary>
    /// The first sentence is the same as Graf6, which leaves out the grey note about changing it
    /// later. A new wording belongs in both.
    /// </summary>
    public string Graf1 =>
        Pick(
            "Elige la calidad gráfica que mejor se adapte a tu equipo\n"
                + $"{Grey}Podrás cambiarla más adelante desde el menú{EndGrey}",
            "Choose the graphics quality that suits your device\n"
                + $"{Grey}You can change it later from the menu{EndGrey}"
        );
    public string Graf2 => Pick("Baja", "Low");
    public string Graf3 => Pick("Media", "Medium");
    public string Graf4 => Pick("Alta", "High");
    /// <summary>
    /// In the Spanish the grey span opens in one piece and closes in the next, which works because
    /// the pieces are joined before Pick sees them. Moving or dropping the last piece would lose
    /// EndGrey.
    /// </summary>
    public string Graf5 =>
        Pick(
            "Para disfrutar del viaje, ajusta el brillo de la pantalla y usa auriculares\n"
                + $"{Grey}Este juego contiene luces intermitentes que pueden afectar a personas "
                + $"fotosensibles{EndGrey}",
            "To enjoy the journey, adjust your screen brightness and wear headphones\n"
                + $"{Grey}This game contains flashing lights that may affect photosensitive people{EndGrey}"
        );
    public string Graf6 =>
        Pick(
            "Elige la calidad gráfica que mejor se adapte a tu equipo",
            "Choose the graphics quality that suits your device"
        );
}
