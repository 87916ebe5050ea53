using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>The client of the HTTP API. No request is retried; one that fails changes nothing and calls nothing back.</summary>
public sealed partial class APIHelper : BaseController
{
    private const int PvpRows = 100;

    private static IWeb Web => Engine.Current.Service<IWeb>();

    private static ServiceAddresses Addresses => Engine.Current.Service<ServiceAddresses>();

    private static OutsideService Api => new("HTTP API", Addresses.ApiUrl);

    private static SocialNetworkHelper Social => GameController.SocialNetworkHelper;

    private static bool HasLogin => Preference.Data.LoginType != LoginTypes.None;

    /// <summary>Refreshes the player's own record and calls back at once.</summary>
    public void GetMyInfo(ScreenManager.CallBack? callback)
    {
        Social.UpdateAndGetMyInfo();
        callback?.Invoke();
    }

    /// <summary>Uploads the profile of a player who has a login.</summary>
    public void UpdateMyInfo()
    {
        if (HasLogin)
        {
            UpdateInfo(Social.UpdateAndGetMyInfo());
        }
    }

    /// <summary>Takes a guest's name, unless it is empty, and uploads the profile.</summary>
    public void UpdateMyInfoGuest(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Preference.Profile.Name = name;
        }

        UpdateInfo(Social.UpdateAndGetMyInfo());
    }

    public void UpdateInfo(UserInfoEntity.Param record) => UpdateInfo(record, null);

    /// <summary>Every set text and number of a record, under "data[" + its lower-case name + "]", as an upload sends them.</summary>
    public static List<KeyValuePair<string, string>> FieldsOf(UserInfoEntity.Param record) =>
    [
        .. JsonSerializer.SerializeToElement(record, ApiJson.Options).EnumerateObject()
            .Where(field => field.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
            .Select(field => KeyValuePair.Create($"data[{field.Name.ToLowerInvariant()}]", field.Value.ToString())),
    ];

    /// <summary>Uploads a record; <paramref name="then"/> runs when the request has ended, however it did.</summary>
    public void UpdateInfo(UserInfoEntity.Param record, Action? then)
    {
        ProfileFormat.WriteParts(record);
        Post("updateInfo", FieldsOf(record), reply =>
        {
            Api.Accepts(reply);
            then?.Invoke();
        });
    }

    /// <summary>Fetches a country's ranking, or the world's for an empty country.</summary>
    public void GetRankTable(int limit, string country, Action<UserInfoEntity> callback) =>
        GetTable(limit, country == "" ? [] : [new("data[country]", country)], callback);

    public void GetPvpRankTable(Action<UserInfoEntity> callback) => GetTable(PvpRows, [new("data[pvp]", "true")], callback);

    /// <summary>Fetches the season and, for a player with a login, the PvP ranking.</summary>
    public void GetPvpInfo()
    {
        Await(Web.GetAsync(Endpoint("pvpSeasonInfo")), ApplySeason);
        if (HasLogin)
        {
            Social.GetPvPRankTable(null);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        LookUpCountry();
    }

    private static string Endpoint(string word) => $"{Addresses.ApiUrl}quorvane-server/{word}.php";

    private static void ApplySeason(WebReply reply)
    {
        if (!ApiJson.TryRead(reply, Api, out ApiReply<PvPSeasonInfo>? read)
            || read.Data is not { } sent
            || !double.IsFinite(sent.seasonTimeRemain))
        {
            Engine.Current.Log.LogDebug("_GEtPvpInfo Error: {Error}", reply.Error);
            return;
        }

        var season = Preference.Data.PvPSeasonInfo;
        season.seasonId = sent.seasonId;
        season.seasonTimeRemain = Math.Clamp(sent.seasonTimeRemain, int.MinValue, int.MaxValue);
        season.seasonLength = sent.seasonLength;
        season.TimeReceiver = PackedTime.Now;
        if (Preference.Profile is { PvpWin: 0, PvpLose: 0, PvpDraw: 0 } newcomer)
        {
            season.OldSeasonID = season.seasonId;
            newcomer.PvpPoint = newcomer.PvpPoint > 0 ? newcomer.PvpPoint : Profile.StartingPvpPoint;
        }
    }

    private void GetTable(int limit, KeyValuePair<string, string>[] filter, Action<UserInfoEntity> callback) =>
        Post("getRankTable", [new("data[limit]", $"{limit}"), .. filter], reply =>
        {
            if (ApiJson.TryRead(reply, Api, out ApiReply<UserInfoEntity.Param?[]>? read) && read.Data is { } rows)
            {
                callback(ProfileFormat.ToTable(rows));
            }
        });

    private void Post(string word, IEnumerable<KeyValuePair<string, string>> form, Action<WebReply> handle) =>
        Await(Web.PostAsync(Endpoint(word), form), handle);

    private void Await(Task<WebReply> request, Action<WebReply> handle) => RunAfter(Wait.For(request), () => handle(request.Result));
}
