namespace Fractura.Engine.Scenes;

/// <summary>
/// The live components of one kind, in the order they came alive. It may change while it is being walked: leavers
/// are skipped at once, and newcomers wait for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public int Count { get; private set; }

    public void Add(T member)
    {
        members.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        var index = members.LastIndexOf(member);
        if (index < 0)
            return;
        members[index] = null;
        hasGaps = true;
        Count--;
    }

    public List<T> ToList() => [.. members.OfType<T>()];

    public Walker GetEnumerator() => new(members);

    void IRoster.CloseGaps()
    {
        if (hasGaps)
            members.RemoveAll(static member => member is null);
        hasGaps = false;
    }

    public struct Walker(List<T?> members)
    {
        private readonly int end = members.Count;
        private int index = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++index < end)
                if (members[index] is { } member)
                {
                    Current = member;
                    return true;
                }
            return false;
        }
    }
}

internal interface IRoster
{
    void CloseGaps();
}
