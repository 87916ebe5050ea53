/*
 * Adds the PvP dialogs to the manager; each property fetches its dialog through Get when read and
 * stores nothing.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogPvPJoin DialogPvPJoin => Get<DialogPvPJoin>();

    public DialogPvpProfile DialogPvpProfile => Get<DialogPvpProfile>();

    public DialogPvPFinish DialogPvPFinish => Get<DialogPvPFinish>();

    public DialogRewardPvP DialogRewardPvP => Get<DialogRewardPvP>();

    public DialogPvP DialogPvP => Get<DialogPvP>();
}
