/*
 * Gives static access to the online helpers; each property asks Service again on every read and
 * keeps no reference here.
 */
namespace Quorvane;

public sealed partial class GameController
{
    public static APIHelper APIHelper => Service<APIHelper>();

    public static SocialNetworkHelper SocialNetworkHelper => Service<SocialNetworkHelper>();

    public static PlayServiceController PlayServiceController => Service<PlayServiceController>();

    public static RemoteConfigController RemoteConfigController => Service<RemoteConfigController>();
}
