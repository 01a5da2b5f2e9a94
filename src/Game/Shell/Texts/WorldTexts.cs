namespace Fractura.Game.Shell.Texts;

/// <summary>The two text tables, in the language of a world's player.</summary>
public static class WorldTexts
{
    extension(World world)
    {
        public Textos Textos => new(world.Store);
        public SolTx SolTx => new(world.Store);
    }
}
