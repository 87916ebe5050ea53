/*
 * Reaches the online reward popup by its type through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogOnlineReward DialogOnlineReward => Get<DialogOnlineReward>();
}
