/*
 * Gives static access to the AdsController, looked up through Service on each read.
 */
namespace Quorvane;

public sealed partial class GameController
{
    public static AdsController AdsController => Service<AdsController>();
}
