namespace Kiln;

/// <summary>A parsed JSON value that remembers where it was written. Never changed once parsed.</summary>
internal sealed class DataNode(DataKind kind, string file, int line)
{
    [SpansRuns("Empty, and never written: nodes do not change once parsed.")]
    private static readonly List<DataNode> NoItems = [];

    [SpansRuns("Empty, and never written: nodes do not change once parsed.")]
    private static readonly OrderedDictionary<string, DataNode> NoMembers = [];

    public DataKind Kind => kind;

    public string File => file;

    public int Line => line;

    /// <summary>A text's content, or a number or flag as it was written.</summary>
    public string Text { get; init; } = "";

    public List<DataNode> Items { get; init; } = NoItems;

    public OrderedDictionary<string, DataNode> Members { get; init; } = NoMembers;

    public bool IsTrue => kind == DataKind.Flag && Text == "true";

    public DataNode? this[string member] => Members.GetValueOrDefault(member);

    public static string Describe(DataKind kind) => kind switch
    {
        DataKind.Null => "null",
        DataKind.Flag => "true or false",
        DataKind.Map => "an object",
        _ => $"a {kind.ToString().ToLowerInvariant()}",
    };

    public DataException Error(string problem) => new($"{file}:{line}: {problem}.");

    public DataNode Expect(DataKind expected, string what) =>
        kind == expected ? this : throw Error($"{what}: expected {Describe(expected)}, found {Describe(kind)}");

    /// <summary>
    /// This value with an override laid over it. Objects merge member by member, unless the override names an asset
    /// class; a member written as "name+" extends a list; anything else is replaced.
    /// </summary>
    public DataNode Merge(DataNode over)
    {
        if (kind != DataKind.Map || over.Kind != DataKind.Map || over[AssetReader.ClassKey] is not null)
            return over;

        var members = new OrderedDictionary<string, DataNode>(Members);
        foreach ((string key, DataNode value) in over.Members)
        {
            string name = key.TrimEnd('+');
            DataNode? under = this[name];
            if (under is null)
                members[name] = value;
            else if (name == key)
                members[name] = under.Merge(value);
            else
                members[name] = under.Expect(DataKind.List, name).Extend(value.Expect(DataKind.List, key));
        }

        return new DataNode(DataKind.Map, over.File, over.Line) { Members = members };
    }

    private DataNode Extend(DataNode more) => new(kind, more.File, more.Line) { Items = [.. Items, .. more.Items] };
}
