namespace Fractura.Game.Shell.Texts;

/// <summary>
/// The texts of the interface and the story. Each is chosen by the saved language at the moment it is read, so a change
/// of language shows at once, and reading one allocates nothing.
/// </summary>
public readonly partial struct Textos(Store store)
{
    internal const string LanguageKey = "idioma";

    /// <summary>The game speaks English until a language is chosen.</summary>
    public bool IsSpanish => store.Has(LanguageKey) && store.GetInt(LanguageKey) != 1;

    public string Pick(string spanish, string english) => IsSpanish ? spanish : english;
}
