namespace Quorvane;

/// <summary>The newest table of one ranking. Replies may overtake each other, and an older one never replaces a newer.</summary>
internal sealed class RankingSlot(Action<UserInfoEntity> sort)
{
    private int _lastAsked;
    private int _lastStored;

    public UserInfoEntity Table { get; private set; } = new();

    /// <summary>The handler for the reply to a new request: it stores the table, sorts it and calls back.</summary>
    public Action<UserInfoEntity> Expect(ScreenManager.CallBack? callback)
    {
        var request = ++_lastAsked;
        return table =>
        {
            if (request > _lastStored)
            {
                (Table, _lastStored) = (table, request);
                sort(table);
            }

            callback?.Invoke();
        };
    }
}
