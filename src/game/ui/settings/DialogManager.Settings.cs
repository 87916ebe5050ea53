/*
 * Offers the settings dialog, fetched through Get at each read.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogSetting DialogSetting => Get<DialogSetting>();
}
