namespace Fractura.Game.Shell.Texts;

/// <summary>The stellar guide's texts. A stage's first is its free tip; those that follow are its hint.</summary>
public readonly partial struct SolTx(Store store)
{
    private string Pick(string spanish, string english) => store.GetInt(Textos.LanguageKey) > 1 ? spanish : english;
}
