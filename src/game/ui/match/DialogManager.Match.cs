/*
 * Gives the match's dialogs named properties; each read asks Get for the dialog by its type, so no
 * reference is stored here.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogPause DialogPause => Get<DialogPause>();
    public DialogSecondChance DialogSecondChance => Get<DialogSecondChance>();
    public DialogVictory DialogVictory => Get<DialogVictory>();
    public DialogGameOver DialogGameOver => Get<DialogGameOver>();
    public DialogPlayerSaid DialogPlayerSaid => Get<DialogPlayerSaid>();
    public DialogBossWarning DialogBossWarning => Get<DialogBossWarning>();
}
