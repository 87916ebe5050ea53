namespace Quorvane;

// Each request stores its table sorted and then calls back; a failed one keeps the old table.
public sealed partial class SocialNetworkHelper
{
    private const int RankingRows = 50;

    private readonly RankingSlot _world = new(table => table.Sort());
    private readonly RankingSlot _country = new(table => table.Sort());
    private readonly RankingSlot _pvp = new(table => table.SortPvp());

    public UserInfoEntity GlobalRankInfo => _world.Table;

    /// <summary>The ranking of the player's country.</summary>
    public UserInfoEntity CurrentRankInfo => _country.Table;

    public UserInfoEntity PvPRankInfo => _pvp.Table;

    /// <summary>The player's own public profile: one record for the whole run, refreshed in place.</summary>
    public UserInfoEntity.Param MyInfo { get; } = new();

    public void GetRankTable(ScreenManager.CallBack? callback) =>
        GameController.APIHelper.GetRankTable(RankingRows, "", _world.Expect(callback));

    public void GetCurrentRankTable(ScreenManager.CallBack? callback) =>
        GameController.APIHelper.GetRankTable(RankingRows, APIHelper.GetUserCountry(), _country.Expect(callback));

    public void GetPvPRankTable(ScreenManager.CallBack? callback) => GameController.APIHelper.GetPvpRankTable(_pvp.Expect(callback));

    /// <summary>Refreshes <see cref="MyInfo"/> from the save record, whose part lists it shares.</summary>
    public UserInfoEntity.Param UpdateAndGetMyInfo()
    {
        var profile = Preference.Profile;
        MyInfo.Name = profile.Name;
        MyInfo.Id = profile.Id;
        MyInfo.Id_Device = GameController.GetSystemId();
        MyInfo.Country = APIHelper.GetUserCountry();
        MyInfo.Vip_Tier = profile.VipRank;
        MyInfo.Level = DataManager.Instance.LastCompleteStage;
        MyInfo.Star = DataManager.Instance.CountStars;
        MyInfo.Endless_Point = Preference.Data.BestKillEnemy;
        MyInfo.Current_Ship = profile.DefaultShip;
        MyInfo.Current_Tiny = profile.DefaultTinyShip;
        MyInfo.Current_Core = profile.DefaultPowerCore;
        MyInfo.ShipParts = profile.ShipParts;
        MyInfo.TinyParts = profile.TinyParts;
        MyInfo.PowerCoreParts = profile.PowerCoreParts;
        MyInfo.pvp_point = profile.PvpPoint;
        MyInfo.pvp_win = profile.PvpWin;
        MyInfo.pvp_lose = profile.PvpLose;
        MyInfo.pvp_draw = profile.PvpDraw;
        MyInfo.pvp_streak = profile.PvpStreak;
        return MyInfo;
    }
}
