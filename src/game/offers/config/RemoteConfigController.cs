/*
 * Starts one fetch from OnStart as a routine and waits for it without a callback. When values
 * arrive, FetchComplete writes them into the saved game configuration and then refreshes the menu
 * if it is there. Code such as AdsController.ShowInterstitial reads the record at the time of use,
 * so it picks up new values without being told.
 */
namespace Quorvane;

/// <summary>Fetches the remote configuration once a run and copies it into the save record, where its readers find it.</summary>
public sealed class RemoteConfigController : BaseController
{
    public void InitializeRemoteConfig() => Run(FetchDataAsync());

    protected override void OnStart()
    {
        base.OnStart();
        InitializeRemoteConfig();
    }

    private static Routine FetchDataAsync()
    {
        var fetch = Engine.Current.Service<IRemoteConfig>().FetchAsync();
        yield return Wait.For(fetch);
        // A null result changes nothing, so the record keeps the settings it already had.
        if (fetch.Result is { } values)
        {
            FetchComplete(values);
        }
    }

    private static void FetchComplete(RemoteValues values)
    {
        var config = Preference.Data.GameConfig;
        config.EnableOnlineReward = values.GetBool("online_reward_enable");
        config.EnableInterstitial = values.GetBool("interstitial_enable");
        config.ShowRewardSoon = values.GetBool("show_reward_soon");
        config.StageShowAds = (int)values.GetLong("stage_show_ads");
        config.ChristmasEvent = values.GetBool("christmas_event_open");
        config.TimeChristmas = values.GetText("christmas_event_time");
        config.EnablePvPMode = values.GetBool("pvp_enable_new");
        config.StageAvailablePvp = (int)values.GetLong("stage_available_pvp");
        config.StageShowPvpButton = (int)values.GetLong("stage_show_pvp_button");
        // Runs after all the values are copied, so the buttons are set up from the new ones. The
        // menu may be absent or already destroyed by the time the fetch ends, hence the check.
        if (GameController.ScreenManager.MainController is { IsAlive: true } menu)
        {
            menu.Home.InitRemoteButtons();
        }
    }
}
