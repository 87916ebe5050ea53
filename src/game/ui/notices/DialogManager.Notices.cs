namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogLoad DialogLoad => Get<DialogLoad>();

    public DialogNoti DialogNoti => Get<DialogNoti>();
}
