/*
 * Adds the gift code dialog to the manager, fetched through Get on each read.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogGiftCode DialogGiftCode => Get<DialogGiftCode>();
}
