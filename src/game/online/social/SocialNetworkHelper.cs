using System.Text.Json.Nodes;

namespace Quorvane;

/// <summary>Logs the player in to the social network, and holds the rankings and the player's own public profile.</summary>
public sealed partial class SocialNetworkHelper : BaseController
{
    public IReadOnlyList<JsonNode?> Friends { get; private set; } = [];

    private static ISocialNetwork Network => Engine.Current.Service<ISocialNetwork>();

    private static IAppEvents Client => Engine.Current.Service<IAppEvents>();

    public static string GetAvatarUrl(string? userID) =>
        $"{Engine.Current.Service<ServiceAddresses>().GraphUrl}{Uri.EscapeDataString(userID?.TrimStart('.') ?? "")}/picture?type=normal";

    public bool IsLoggedIn() => Network.UserId is not null;

    public string? getMyID() => Network.UserId;

    public string getMyAvatar() => GetAvatarUrl(getMyID());

    /// <summary>Makes the social name and id the player's; the callback runs only on success.</summary>
    public void FetchMyInfo(ScreenManager.CallBack? callback) => Network.Get("/me?fields=name", result =>
    {
        if (result is not null)
        {
            MyInfo.Id_Social = AccountManager.Instance.SocialId = getMyID();
            MyInfo.Name = Preference.Profile.Name = result["name"]?.ToString();
            Preference.Data.LoginType = LoginTypes.Social;
            callback?.Invoke();
        }
    });

    /// <summary>Logs in, fetches the name, runs <paramref name="callback"/> and asks for a new session under the social id.</summary>
    public void LoginWithCallBack(ScreenManager.CallBack? callback, ScreenManager.CallBack? loginSuccessCallBack) =>
        LoginWithCallBack(isIn =>
        {
            if (isIn)
            {
                loginSuccessCallBack?.Invoke();
            }

            FetchMyInfo(callback + AccountManager.Instance.RequestSession);
        });

    /// <summary>The bare login; the callback is told whether it succeeded.</summary>
    public void LoginWithCallBack(Action<bool> loginResultCallback) => WhenInitialized(() => Network.LogIn(loginResultCallback));

    /// <summary>Logs in when needed, then fetches the player's name.</summary>
    public void FetchSocialFriendInfo(ScreenManager.CallBack? callback)
    {
        if (IsLoggedIn())
        {
            FetchMyInfo(callback);
        }
        else
        {
            LoginWithCallBack(_ => FetchMyInfo(callback));
        }
    }

    /// <summary>Fetches the friends, whose names stand in the world ranking until its rows arrive.</summary>
    public void FetchFriendInfo(ScreenManager.CallBack? callback) =>
        Network.Get("/me/friends?fields=id,name,picture.width(128).height(128)&limit=100", result =>
        {
            if (result is not null)
            {
                CacheFriends(result["data"] is JsonArray friends ? [.. friends] : Friends);
                GlobalRankInfo.Params = [.. Friends.Select(friend => new UserInfoEntity.Param { Name = friend?["name"]?.ToString() })];
                GetRankTable(callback);
            }
        });

    public void CacheFriends(IReadOnlyList<JsonNode?> friends) => Friends = friends;

    public void OnGetFriendsScore() => FetchSocialFriendInfo(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        WhenInitialized(() =>
        {
            Client.ActivateApp();
            if (IsLoggedIn())
            {
                FetchMyInfo(null);
            }
        });
    }

    private static void WhenInitialized(Action action)
    {
        if (Client.IsInitialized)
        {
            action();
        }
        else
        {
            Client.Initialize(action);
        }
    }
}
