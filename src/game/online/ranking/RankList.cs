namespace Quorvane;

/// <summary>The scrolling rows of one ranking, or a note when the ranking came back empty.</summary>
public sealed class RankList : Component
{
    public Template RankItemPrefab = null!;
    public Element ScrollContent = null!;
    public Node EmptyNote = null!;

    public IReadOnlyList<RankRow> Rows { get; private set; } = [];

    /// <summary>Replaces the rows.</summary>
    public void Show(IEnumerable<UserInfoEntity.Param> entries)
    {
        ScrollContent.DestroyChildren();
        Rows = [.. entries.Select(MakeRow)];
        EmptyNote.Active = Rows.Count == 0;
    }

    private RankRow MakeRow(UserInfoEntity.Param entry)
    {
        var row = RankItemPrefab.Spawn<RankRow>(ScrollContent);
        row.SetInfo(entry);
        return row;
    }
}
