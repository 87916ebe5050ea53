/*
 * Gives typed access to the two box dialogs through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogBox DialogBox => Get<DialogBox>();

    public DialogOpenBox DialogOpenBox => Get<DialogOpenBox>();
}
