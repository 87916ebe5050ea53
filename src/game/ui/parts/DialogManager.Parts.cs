/*
 * Names the popups that pick, evolve and reveal parts; each property asks Get by type on every
 * read.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogReplacePlane DialogReplacePlane => Get<DialogReplacePlane>();

    public DialogSelectPart DialogSelectPart => Get<DialogSelectPart>();

    public DialogEvolution DialogEvolution => Get<DialogEvolution>();

    public DialogNewDevice DialogNewDevice => Get<DialogNewDevice>();
}
