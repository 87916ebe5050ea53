namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogPvPJoin DialogPvPJoin => Get<DialogPvPJoin>();

    public DialogPvPFinish DialogPvPFinish => Get<DialogPvPFinish>();

    public DialogPvpProfile DialogPvpProfile => Get<DialogPvpProfile>();
}
