/*
 * Gives callers the lucky-card dialog, made on first read and reused while alive.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogDailyBonus DialogDailyBonus => Get<DialogDailyBonus>();
}
