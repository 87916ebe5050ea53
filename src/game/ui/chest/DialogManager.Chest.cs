/*
 * Gives callers the open-chest dialog, made on first read and reused while alive.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogOpenChest DialogOpenChest => Get<DialogOpenChest>();
}
