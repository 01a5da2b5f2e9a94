/*
 * Supplies the words of the guide's panel: its button labels, the explanation of the rules and the
 * reminders about aids. Each property is worked out when read and hands Pick its Spanish text
 * first and its English text second; Pick looks the language up in the store, so a change of
 * language shows at the next read. The limit of five aids is written out in the explanation and
 * again in several reminders, so these must change together.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// The guide's buttons, its explanation and its reminders.
public readonly partial struct SolTx
{
    public string Bot1 => Pick("VOLVER", "GET BACK");
    public string Bot2 => Pick("OPCIONES", "OPTIONS");
    public string Bot3 => Pick("PASAR FASE", "PASS STAGE");
    public string Bot4 => Pick("COGER MAPA", "GET MAP");
    public string Bot5 => Pick("USAR AYUDA", "USE HELP");
    public string infoBotOk => Pick("De Acuerdo", "OK");
    /// <summary>
    /// The key needs both conditions: no restart, and five aids or fewer. Finishing with 5 earns
    /// it, finishing with 6 does not. The reminders below keep to the same limit.
    /// </summary>
    public string infoText =>
        Pick(
            $"Los consejos son gratis. Además hay {Gold}15 ayudas{End} que revelan la solución; cada una que "
                + "uses se suma al marcador.\n\n"
                + $"Si terminas el juego sin reiniciar y con {Gold}5 ayudas o menos{End}, recibirás una clave para "
                + "los códigos secretos ocultos en el juego.\n\n"
                + $"Únete al Club de la Fractura en {Lore.Website}",
            $"Tips are free. There are also {Gold}15 aids{End} that give the solution away; each one you use "
                + "is added to the scoreboard.\n\n"
                + $"Finish the game without restarting and with {Gold}5 aids or fewer{End}, and you will receive a "
                + "key to the secret codes hidden in the game.\n\n"
                + $"Join the Fracture Club at {Lore.Website}"
        );
    /// <summary>
    /// Fits a count of 0 to 4 aids already used: one more on top of 4 makes 5, which is still
    /// within the limit.
    /// </summary>
    public string recorTx1 =>
        Pick(
            "Todavía estás dentro de tus cinco primeras ayudas. Puedes usar esta sin perder la clave.",
            "You are still within your first five aids. You can use this one without losing the key."
        );
    /// <summary>
    /// Fits a count of exactly five, the last at which the key can still be won; the sixth aid
    /// loses it.
    /// </summary>
    public string recorTx2 =>
        Pick(
            "Ya has usado cinco ayudas: estás en el límite.\n\n"
                + $"{Red}Si usas una más, perderás la clave de los códigos secretos.{End}",
            "You have used five aids: you are at the limit.\n\n"
                + $"{Red}If you use one more, you will lose the key to the secret codes.{End}"
        );
    public string recorTx3 =>
        Pick(
            "Has superado el límite de cinco ayudas, así que ya no optas a la clave. Usa las que necesites.",
            "You are past the limit of five aids, so the key is out of reach. Use as many as you need."
        );

    /// <summary>The encouragement that follows a reminder.</summary>
    public string recorTx4 =>
        Pick(
            "\n\n" + $"{Gold}Aun así, ¿por qué no lo intentas una vez más? Estás más cerca de lo que crees.{End}",
            $"\n\n{Gold}Still, why not try once more? You are closer than you think.{End}"
        );
    /// <summary>
    /// A restart rules the key out whatever the count of aids, which is why this reminder names no
    /// limit.
    /// </summary>
    public string recorTx5 =>
        Pick(
            "Has reiniciado el juego, así que ya no optas a la clave. Usa las ayudas que necesites.",
            "You have restarted the game, so the key is out of reach. Use as many aids as you need."
        );
}
