/*
 * Names the notice popups as typed properties, each a call to Get with the popup's type on every
 * read.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public Toast Toast => Get<Toast>();

    public DialogNoti DialogNoti => Get<DialogNoti>();

    public DialogWait DialogWait => Get<DialogWait>();

    public DialogLoad DialogLoad => Get<DialogLoad>();

    public DialogAboutUs DialogAboutUs => Get<DialogAboutUs>();

    public DialogDropRate DialogDropRate => Get<DialogDropRate>();

    public DialogRateUs DialogRateUs => Get<DialogRateUs>();
}
