/*
 * Gives callers the drone gallery, made on first read and reused while alive.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogDrone DialogDrone => Get<DialogDrone>();
}
