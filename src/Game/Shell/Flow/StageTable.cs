/*
 * Maps a stage's number to its scene and its titles. Numbers run from 1 to Last, and the array is
 * read at number minus one, so Of(1) gives the docking stage and Of(31) the epilogue. Progress
 * uses 0 for "before the first", which has no entry here: Of(0) throws, so callers must deal with
 * 0 first.
 */
namespace Fractura.Game.Shell.Flow;

public sealed record StageEntry(string Scene, string SpanishTitle, string EnglishTitle);

/// <summary>The scene and the titles of each stage.</summary>
public static class StageTable
{
    /// <summary>
    /// Has to equal the length of Entries. Progress clamps the stored stage numbers to it, and the
    /// loading card draws this many marks.
    /// </summary>
    public const int Last = 31;

    /// <summary>
    /// The position is the stage's number, and that number is what the store keeps. Inserting or
    /// moving an entry would shift the meaning of saved progress, and of the stage numbers written
    /// out in StagesMode and ScreenFader.
    /// </summary>
    private static readonly StageEntry[] Entries =
    [
        new("01-Acoplamiento", "Acoplamiento", "Docking"),
        new("02-SalaAgujeroNegro", "Centro de Control", "Control Center"),
        new("03-Dormitorio", "Dormitorio", "Bedroom"),
        new("04-SalaGravedad", "Cortocircuito", "Short Circuit"),
        new("05-Laberinto", "Conductos Quillarn", "Quillarn Ducts"),
        new("06-SalaIngravida", "Intercambiador", "Exchanger"),
        new("07-SalaEva", "Sala EVA", "EVA room"),
        new("08-VueloEspacial", "Vuelo Espacial", "Space Flight"),
        new("09-LlegaBase", "Base Planitia", "Planitia Base"),
        new("10-PasilloBase", "Control de Identidad", "Identity Check"),
        new("11-MiradorSaturno", "Mirador Saturno", "Saturn Lounge"),
        new("12-SalaReportes", "El Informe", "The Report"),
        new("13-SalaAscensores", "Elevadores Magnéticos", "Magnetic Elevators"),
        new("14-RobotsGuardianes", "Guardia Robótica", "Robotic Guard"),
        new("15-SalaHiberna", "Animación Suspendida", "Suspended Animation"),
        new("16-SalaJets", "Jetpacks", "Jetpacks"),
        new("17-ArbolAlien", "Primer Alien", "First Alien"),
        new("18-BMOLab", "Laboratorio", "Laboratory"),
        new("19-SalaAntenas", "Transpondedor XPDR", "XPDR Transponder"),
        new("20-Regreso", "Regreso", "Return"),
        new("21-SalaFlotante", "Esfera Roja", "Red Sphere"),
        new("22-TunelDonut", "Pasaje", "Passage"),
        new("23-Donut", "Gravedad Simulada", "Simulated Gravity"),
        new("24-TronLand", "Ciudad Neón", "Neon City"),
        new("25-SalaOcho", "Hologramas", "Holograms"),
        new("26-Invernadero", "Invernadero", "Greenhouse"),
        new("27-TramOjo", "Puertas", "Doors"),
        new("28-Capsula", "Cápsula de Exploración", "Exploration Capsule"),
        new("29-Eje", "Lagrange Uno", "Lagrangian One"),
        new("30-Interior", "Singularidad", "Singularity"),
        new("31-Epilogo", "Epílogo", "Epilogue"),
    ];

    /// <summary>The entry of a stage, numbered from 1.</summary>
    public static StageEntry Of(int stage) => Entries[stage - 1];
}
