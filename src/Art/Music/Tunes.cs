/*
 * Gives each piece of music a compile-time path under one folder, with no leading slash and no
 * file extension. Three paths without a number come first, then the numbers 01 to 31 in order; 27
 * has four paths and 31 has two, so a stage number alone does not always name one piece. The class
 * holds no state and checks nothing, so a wrong path still compiles.
 */
namespace Fractura.Art.Music;

/// <summary>The resource paths of the music. A number in a path is the stage it belongs to.</summary>
public static class Tunes
{
    /// <summary>
    /// Every path is this text plus a name, so the closing slash must stay: with "01-Acople" it
    /// gives Sonido/Musica/01-Acople.
    /// </summary>
    private const string Folder = "Sonido/Musica/";

    public const string Portada = Folder + "Portada";
    public const string About = Folder + "About";
    public const string Prologos = Folder + "Prologos";
    /// <summary>
    /// Numbers below ten keep their leading zero, which is part of the path.
    /// </summary>
    public const string Acople = Folder + "01-Acople";
    public const string SalaAG = Folder + "02-SalaAG";
    public const string Dormitorio = Folder + "03-Dormitorio";
    public const string SalaGravedad = Folder + "04-SalaGravedad";
    public const string Laberinto = Folder + "05-Laberinto";
    public const string SalaIngravida = Folder + "06-SalaIngravida";
    public const string SalaEva = Folder + "07-SalaEva";
    public const string VueloEspacial = Folder + "08-VueloEspacial";
    public const string LlegaBase = Folder + "09-LlegaBase";
    public const string PasilloBase = Folder + "10-PasilloBase";
    public const string MiradorSaturno = Folder + "11-MiradorSaturno";
    public const string SalaReportes = Folder + "12-SalaReportes";
    public const string SalaAscensores = Folder + "13-SalaAscensores";
    public const string RobotsGuardianes = Folder + "14-RobotsGuardianes";
    public const string SalaHiberna = Folder + "15-SalaHiberna";
    public const string SalaJets = Folder + "16-SalaJets";
    public const string ArbolAlien = Folder + "17-ArbolAlien";
    public const string BMOLab = Folder + "18-BMOLab";
    public const string SalaAntenas = Folder + "19-SalaAntenas";
    public const string Regreso = Folder + "20-Regreso";
    public const string SalaFlotante = Folder + "21-SalaFlotante";
    public const string TunelDonut = Folder + "22-TunelDonut";
    public const string Donut = Folder + "23-Donut";
    public const string Tronland = Folder + "24-Tronland";
    public const string SalaOcho = Folder + "25-SalaOcho";
    public const string Invernadero = Folder + "26-Invernadero";
    /// <summary>
    /// Four paths share stage 27 and differ only in their last digit.
    /// </summary>
    public const string TramOjo1 = Folder + "27-TramOjo1";
    public const string TramOjo2 = Folder + "27-TramOjo2";
    public const string TramOjo3 = Folder + "27-TramOjo3";
    public const string TramOjo4 = Folder + "27-TramOjo4";
    public const string Capsula = Folder + "28-Capsula";
    public const string Eje = Folder + "29-Eje";
    public const string Jupiter = Folder + "30-Jupiter";
    /// <summary>
    /// The number 31 can't tell these two apart; only the name does.
    /// </summary>
    public const string EpilogoCon = Folder + "31-EpilogoCon";
    public const string EpilogoSin = Folder + "31-EpilogoSin";
}
