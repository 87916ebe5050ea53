namespace Quorvane.Server;

/// <summary>The games' level, resource and ad logs. Only the newest are kept.</summary>
public sealed class EventLog(Database database, TimeProvider clock, int capacity = 20_000)
{
    public const int MaxEventLength = 2048;

    public void Add(int account, string name, string json) => database.Execute(
        """
        INSERT INTO events (time, account, name, json) VALUES ($1, $2, $3, $4);
        DELETE FROM events WHERE id <= last_insert_rowid() - $5;
        """,
        clock.GetUtcNow().ToUnixTimeMilliseconds(),
        account,
        name,
        json,
        capacity);
}
