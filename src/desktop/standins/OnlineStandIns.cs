namespace Quorvane.Desktop;

/// <summary>The stand-ins for a phone's social network, games service and notifications.</summary>
public static class OnlineStandIns
{
    /// <summary>Adds them to services that already hold the game's storage.</summary>
    public static ServiceSet AddOnlineStandIns(this ServiceSet services)
    {
        var files = services.Get<Storage>().Files;
        return services
            .Add<ISocialNetwork>(new LocalSocialNetwork(files))
            .Add<IGamesService>(new LocalGamesService(files))
            .Add<INotifications>(new StoredNotifications(files));
    }
}
