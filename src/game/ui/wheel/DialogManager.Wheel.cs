/*
 * Offers the wheel's two dialogs, each fetched through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogSpin DialogSpin => Get<DialogSpin>();

    public DialogNewItem DialogNewItem => Get<DialogNewItem>();
}
