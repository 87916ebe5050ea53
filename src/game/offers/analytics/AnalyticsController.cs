/*
 * Sends each event to the analytics service and then to the social app events, all inside Guarded,
 * which logs an exception and drops it. The LogEvent overloads differ in how they shape names and
 * values for the two services. Social events go through WhenSocialIsReady, which initializes that
 * service first when needed.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>Reports what the player does, first to the analytics service and then to the social network's app events.</summary>
public sealed class AnalyticsController : BaseController
{
    public const string WATCH_ADS = "watch_ads";
    public const string WATCH_ADS_TYPE = "type";
    public const string WIN_GAME = "win_game";
    public const string LOSE_GAME = "lose_game";
    public const string STAR_GAME_NORMAL = "start_game";
    public const string STAR_GAME_ENDLESS = "start_game_endless";
    public const string USE_SECOND_CHANGE = "use_second_change";

    public static string AttributionKey => Engine.Current.Service<Settings>().AttributionKey;

    private static IAnalytics Analytics => Engine.Current.Service<IAnalytics>();

    public void LogEvent(string eventName) => Guarded(() =>
    {
        Analytics.LogEvent(eventName);
        SocialLogEvent(eventName, 0);
    });

    /// <summary>
    /// The social side gets two events, one with the value in its name and one plain, so
    /// LogRewardEvent sends watch_ads_reward and then watch_ads. The analytics service gets a
    /// single watch_ads with type set to reward.
    /// </summary>
    public void LogEvent(string eventName, string paramName, string paramValue) => Guarded(() =>
    {
        Analytics.LogEvent(eventName, (paramName, paramValue));
        SocialLogEvent($"{eventName}_{paramValue}", 0, (paramName, paramName));
        SocialLogEvent(eventName, 0);
    });

    /// <summary>
    /// Here the number travels as the social event's own value, and the name stays unchanged.
    /// </summary>
    public void LogEvent(string eventName, string paramName, float paramValue) => Guarded(() =>
    {
        Analytics.LogEvent(eventName, (paramName, paramValue));
        SocialLogEvent(eventName, paramValue, (paramName, paramName));
    });

    /// <summary>Reports the event eventName_subName with a list of numbers.</summary>
    public void LogEvent(string eventName, string subName, EventParam[] parameters) => Guarded(() =>
    {
        // For example, "win_game" with the sub-name "3" is reported to both services as
        // win_game_3.
        var name = $"{eventName}_{subName}";
        (string, object)[] values = [.. parameters.Select(parameter => (parameter.ParamName, (object)parameter.Value))];
        Analytics.LogEvent(name, values);
        SocialLogEvent(name, null, values);
    });

    public void LogRewardEvent() => LogEvent(WATCH_ADS, WATCH_ADS_TYPE, "reward");

    protected override void OnStart()
    {
        Engine.Service<IAttribution>().Start(AttributionKey, Engine.Service<IDevice>().AppId);
        Guarded(() =>
        {
            WhenSocialIsReady(social => social.ActivateApp());
            Analytics.LogEvent(IAnalytics.LoginEvent);
        });
    }

    private static void SocialLogEvent(string name, float? value, params (string, object)[] parameters) =>
        WhenSocialIsReady(social => social.LogAppEvent(name, value, parameters));

    private static void WhenSocialIsReady(Action<IAppEvents> send)
    {
        var social = Engine.Current.Service<IAppEvents>();
        if (social.IsInitialized)
        {
            send(social);
        }
        else
        {
            // The event is not lost when the service is not up yet: sending it becomes the
            // callback of the initialization.
            social.Initialize(() => send(social));
        }
    }

    // A broken reporting service must never cost the player a reward or a screen.
    private static void Guarded(Action report)
    {
        // An exception ends the whole report, so when the analytics call throws, the social call
        // after it is skipped as well.
        try
        {
            report();
        }
        catch (Exception error)
        {
            Engine.Current.Log.LogDebug(error, "An analytics event was dropped.");
        }
    }
}
