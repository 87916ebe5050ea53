/*
 * Shows the PvP lobby as a popup that its close button hides.
 */
namespace Quorvane;

/// <summary>The PvP lobby.</summary>
public sealed class DialogPvpProfile : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
