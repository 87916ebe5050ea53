/*
 * Gives the dialog manager a typed property for each dialog here, resolved through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogVip DialogVip => Get<DialogVip>();

    public DialogPremium DialogPremium => Get<DialogPremium>();

    public DialogDailyPremium DialogDailyPremium => Get<DialogDailyPremium>();
}
