namespace Quorvane.Server;

/// <summary>The public profiles, one to a device, and the rankings over them. Each row of a ranking is a profile's JSON.</summary>
public sealed class ProfileStore(Database database)
{
    public void Save(PublicProfile profile) => database.Execute(
        """
        INSERT INTO profiles (device, social, player, country, level, star, pvp_point, json) VALUES ($1, $2, $3, $4, $5, $6, $7, $8)
        ON CONFLICT (device) DO UPDATE SET social = $2, player = $3, country = $4, level = $5, star = $6, pvp_point = $7, json = $8
        """,
        profile.Text("Id_Device"),
        profile.Text("Id_Facebook"),
        profile.Text("Id"),
        profile.Text("Country")?.ToLowerInvariant() ?? "",
        profile.Number("Level"),
        profile.Number("Star"),
        profile.Number("pvp_point"),
        profile.Json);

    public List<string> World(int limit) => Rows("SELECT json FROM profiles ORDER BY level DESC, star DESC LIMIT $1", limit);

    public List<string> National(int limit, string country) =>
        Rows("SELECT json FROM profiles WHERE country = $2 ORDER BY level DESC, star DESC LIMIT $1", limit, country.ToLowerInvariant());

    public List<string> Pvp(int limit) => Rows("SELECT json FROM profiles ORDER BY pvp_point DESC LIMIT $1", limit);

    /// <summary>Whether anybody can read this identifier in a ranking.</summary>
    public bool Publishes(string id) =>
        Rows("SELECT json FROM profiles WHERE device = $1 OR social = $1 OR player = $1 LIMIT 1", id).Count > 0;

    private List<string> Rows(string sql, params object[] values) => database.Query(sql, row => row.GetString(0), values);
}
