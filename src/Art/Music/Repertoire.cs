/*
 * Pairs each resource path in Tunes with the method that composes its score, gathering the pieces
 * of ThemeMusic, ArrivalMusic, BaseMusic and ReturnMusic into one table. The methods are handed
 * over uncalled, so a caller can go through the paths without composing anything and pays for a
 * score only when it invokes that entry's Compose. No score is cached here: what Compose returns
 * is whatever the piece's method builds on that call.
 */
using Fractura.Art.Music.Notation;
using Fractura.Art.Music.Pieces;

namespace Fractura.Art.Music;

/// <summary>Which score lies at which resource path.</summary>
internal static class Repertoire
{
    /// <summary>
    /// Each call builds the list afresh, but the entries hold method references, so no score is
    /// composed by listing them. A piece must be a method without parameters that returns a Score
    /// to fit the Compose column, and it appears in the table only once a row is written for it.
    /// Since the methods share that one signature, the compiler cannot tell a mismatched pair from
    /// a right one; the rule to keep is that both halves of a row bear the same name, as in
    /// Tunes.Eje with ReturnMusic.Eje. The tram halls take four rows, one for each layer, so every
    /// layer has its own path and can be composed separately; the private TramOjo they start from
    /// has none.
    /// </summary>
    public static IEnumerable<(string Path, Func<Score> Compose)> All() =>
        [
            (Tunes.Portada, ThemeMusic.Portada),
            (Tunes.About, ThemeMusic.About),
            (Tunes.Prologos, ThemeMusic.Prologos),
            (Tunes.EpilogoCon, ThemeMusic.EpilogoCon),
            (Tunes.EpilogoSin, ThemeMusic.EpilogoSin),
            (Tunes.Acople, ArrivalMusic.Acople),
            (Tunes.SalaAG, ArrivalMusic.SalaAG),
            (Tunes.Dormitorio, ArrivalMusic.Dormitorio),
            (Tunes.SalaGravedad, ArrivalMusic.SalaGravedad),
            (Tunes.Laberinto, ArrivalMusic.Laberinto),
            (Tunes.SalaIngravida, ArrivalMusic.SalaIngravida),
            (Tunes.SalaEva, ArrivalMusic.SalaEva),
            (Tunes.VueloEspacial, ArrivalMusic.VueloEspacial),
            (Tunes.LlegaBase, BaseMusic.LlegaBase),
            (Tunes.PasilloBase, BaseMusic.PasilloBase),
            (Tunes.MiradorSaturno, BaseMusic.MiradorSaturno),
            (Tunes.SalaReportes, BaseMusic.SalaReportes),
            (Tunes.SalaAscensores, BaseMusic.SalaAscensores),
            (Tunes.RobotsGuardianes, BaseMusic.RobotsGuardianes),
            (Tunes.SalaHiberna, BaseMusic.SalaHiberna),
            (Tunes.SalaJets, BaseMusic.SalaJets),
            (Tunes.ArbolAlien, BaseMusic.ArbolAlien),
            (Tunes.BMOLab, BaseMusic.BMOLab),
            (Tunes.SalaAntenas, BaseMusic.SalaAntenas),
            (Tunes.Regreso, BaseMusic.Regreso),
            (Tunes.SalaFlotante, ReturnMusic.SalaFlotante),
            (Tunes.TunelDonut, ReturnMusic.TunelDonut),
            (Tunes.Donut, ReturnMusic.Donut),
            (Tunes.Tronland, ReturnMusic.Tronland),
            (Tunes.SalaOcho, ReturnMusic.SalaOcho),
            (Tunes.Invernadero, ReturnMusic.Invernadero),
            (Tunes.TramOjo1, ReturnMusic.TramOjo1),
            (Tunes.TramOjo2, ReturnMusic.TramOjo2),
            (Tunes.TramOjo3, ReturnMusic.TramOjo3),
            (Tunes.TramOjo4, ReturnMusic.TramOjo4),
            (Tunes.Capsula, ReturnMusic.Capsula),
            (Tunes.Eje, ReturnMusic.Eje),
            (Tunes.Jupiter, ReturnMusic.Jupiter),
        ];
}
