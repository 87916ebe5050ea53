/*
 * Gives the menu's code typed access to the tutorial dialog through Get.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public TutorialController TutorialController => Get<TutorialController>();
}
