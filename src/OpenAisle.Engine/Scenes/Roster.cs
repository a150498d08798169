namespace OpenAisle.Engine.Scenes;

internal interface IRoster
{
    void Add(Component component);

    void Remove(Component component);
}

/// <summary>
/// The running components of one type, in creation order. Components may come and go during a <c>foreach</c>: it
/// skips those that have stopped and does not see newcomers.
/// </summary>
[Shared]
public sealed class Roster<T> : IRoster
    where T : Component
{
    private static readonly Comparer<T> ByCreation = Comparer<T>.Create((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));

    private List<T> members = [];
    private List<T> spare = [];
    private int walks;
    private bool membersAreWalked;
    private bool spareIsWalked;

    public int Count => members.Count;

    /// <summary>Changes whenever a component joins or leaves.</summary>
    public int Version { get; private set; }

    public T? First => members.Count > 0 ? members[0] : null;

    public T? Last => members.Count > 0 ? members[^1] : null;

    public List<T> ToList() => [.. members];

    public Enumerator GetEnumerator() => new(this);

    void IRoster.Add(Component component)
    {
        if (component is T member && members.BinarySearch(member, ByCreation) is < 0 and var index)
            Writable().Insert(~index, member);
    }

    void IRoster.Remove(Component component)
    {
        if (component is T member && members.BinarySearch(member, ByCreation) is >= 0 and var index)
            Writable().RemoveAt(index);
    }

    // A walk keeps the list that it began with; changes go to a second one, which is recycled where it can be.
    private List<T> Writable()
    {
        Version++;
        if (membersAreWalked)
        {
            var next = spareIsWalked ? [] : spare;
            next.Clear();
            next.AddRange(members);
            (members, spare) = (next, members);
            (membersAreWalked, spareIsWalked) = (false, true);
        }

        return members;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly List<T> members;
        private int index = -1;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            members = roster.members;
            roster.walks++;
            roster.membersAreWalked = true;
        }

        public readonly T Current => members[index];

        public bool MoveNext()
        {
            while (++index < members.Count)
            {
                if (members[index].IsRunning)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--roster.walks == 0)
                roster.membersAreWalked = roster.spareIsWalked = false;
        }
    }
}
