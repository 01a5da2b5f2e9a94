namespace Fractura.Game.Shell.Flow;

/// <summary>The figures that the whole game shares.</summary>
public static class Global
{
    /// <summary>The number of entries in the inventory.</summary>
    public const int invDim = 14;
}

/// <summary>
/// The inventory. 0 means not held and 1 held; the jetpack is 2 when short-range and 3 when worn in flight, and the
/// magnetic key is 2 once used.
/// </summary>
public sealed class gesInventario(Store store)
{
    public const string LiveKey = "inv";
    public const string ParkedKey = "invAct";

    private const int Write = 0,
        Read = 1;

    public static string Empty { get; } = Tally.Zeros(Global.invDim);

    /// <summary>The entry that was read last.</summary>
    public int invVal { get; private set; }

    /// <summary>The whole inventory as it is stored.</summary>
    public string Text
    {
        get => store.GetString(LiveKey);
        set => store.Set(LiveKey, value);
    }

    public bool IsEmpty => Tally.Read(Text, Global.invDim).Sum() == 0;

    public int this[Item item]
    {
        get
        {
            gesInv(Read, item, 0);
            return invVal;
        }
        set => gesInv(Write, item, value);
    }

    public bool Holds(Item item) => this[item] != 0;

    /// <summary>An entry of the real inventory, which is parked while a stage is replayed.</summary>
    public int Parked(Item item) => Tally.Entry(store.GetString(ParkedKey), (int)item);

    /// <summary>Writes an entry (action 0) or reads it into <see cref="invVal"/>.</summary>
    private void gesInv(int accion, Item objeto, int valor)
    {
        if (accion == Write)
            Text = Tally.With(Text, Global.invDim, (int)objeto, valor);
        else
            invVal = Tally.Entry(Text, (int)objeto);
    }
}
