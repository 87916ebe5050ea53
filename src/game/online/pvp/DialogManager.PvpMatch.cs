/*
 * Gives access to the dialog that shows a match's point changes.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogPvP DialogPvP => Get<DialogPvP>();
}
