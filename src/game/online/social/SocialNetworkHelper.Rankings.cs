namespace Quorvane;

// Each request stores its table sorted and then calls back; a failed one keeps the old table.
public sealed partial class SocialNetworkHelper
{
    private const int RankingRows = 50;

    public UserInfoEntity GlobalRankInfo { get; private set; } = new();

    /// <summary>The ranking of the player's country.</summary>
    public UserInfoEntity CurrentRankInfo { get; private set; } = new();

    public UserInfoEntity PvPRankInfo { get; private set; } = new();

    /// <summary>The player's own public profile: one record for the whole run, refreshed in place.</summary>
    public UserInfoEntity.Param MyInfo { get; } = new();

    public void GetRankTable(ScreenManager.CallBack? callback) => GameController.APIHelper.GetRankTable(RankingRows, "", table =>
    {
        (GlobalRankInfo = table).Sort();
        callback?.Invoke();
    });

    public void GetCurrentRankTable(ScreenManager.CallBack? callback) =>
        GameController.APIHelper.GetRankTable(RankingRows, APIHelper.GetUserCountry(), table =>
        {
            (CurrentRankInfo = table).Sort();
            callback?.Invoke();
        });

    public void GetPvPRankTable(ScreenManager.CallBack? callback) => GameController.APIHelper.GetPvpRankTable(table =>
    {
        (PvPRankInfo = table).SortPvp();
        callback?.Invoke();
    });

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
