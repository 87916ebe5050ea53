/*
 * Feeds the remote configuration from scripted replies and from a local test server, then checks
 * how the values land in the save's GameConfig and on the home screen.
 */
namespace Quorvane.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// A reply that is not JSON leaves 2 and the December range in place, while a parsed one resets
    /// the keys it omits to 0 and empty text. 4294967303 is 2^32 + 7, so its low 32 bits give the
    /// expected 7, and the trailing null character must vanish from the date.
    /// </summary>
    [Theory]
    [InlineData("<html>", false, 2, "5/12 - 31/12")]
    [InlineData("""{"pvp_enable_new": true}""", true, 0, "")]
    [InlineData("""{"stage_show_ads": 4294967303, "christmas_event_time": "1/1\u0000"}""", false, 7, "1/1")]
    public void A_fetched_configuration_overwrites_every_key(string reply, bool pvp, int stageShowAds, string christmas)
    {
        var web = new ScriptedWeb();
        web.Answer("config", reply);
        IRemoteConfig service = new HttpRemoteConfig(web, "config");
        using var game = GameRun.AtHome(setup: new() { Services = services => services.Add(service) });

        var config = game.Save.GameConfig;
        Assert.Equal((pvp, stageShowAds, christmas), (config.EnablePvPMode, config.StageShowAds, config.TimeChristmas));
    }

    [Fact]
    public void A_fetch_that_ends_in_the_menu_shows_its_buttons_at_once()
    {
        using var game = GameRun.AtHome(save => GameRun.Reach(save, 4));
        game.Web.Answer("remote-config", """{"online_reward_enable": true, "christmas_event_open": true}""");

        GameController.RemoteConfigController.InitializeRemoteConfig();
        game.Step(2);

        Assert.True(game.Find<Home>() is { ButtonOnlineReward.Node.Active: true, ButtonChrismasEvent.Node.Active: true });
    }

    [Fact]
    public void The_local_server_switches_on_pvp_and_online_rewards()
    {
        using var server = new TestServer();
        using var game = GameRun.AtHome(setup: new() { Services = server.Attach });

        game.WaitForNetwork(() => game.Save.GameConfig.EnablePvPMode);

        // Comparing with a whole GameConfig also catches a server reply that switches on something
        // else.
        Assert.Equivalent(new GameConfig { EnablePvPMode = true, EnableOnlineReward = true }, game.Save.GameConfig);
    }
}
