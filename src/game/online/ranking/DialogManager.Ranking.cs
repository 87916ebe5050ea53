/*
 * Gives access to the ranking and profile dialogs through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogRank DialogRank => Get<DialogRank>();

    public DialogPvPRank DialogPvPRank => Get<DialogPvPRank>();

    public DialogProfile DialogProfile => Get<DialogProfile>();
}
