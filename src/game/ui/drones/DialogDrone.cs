/*
 * Clicking a cell passes its place in DroneItems to SetFocus, which highlights the cell with that
 * DroneId and shows that entry of the profile's drone list.
 */
namespace Quorvane;

/// <summary>A gallery of the drones that may join the player in a match.</summary>
public sealed class DialogDrone : Popup
{
    public Button ButtonClose = null!;
    public DroneItem[] DroneItems = null!;
    public DroneDetail DroneDetail = null!;

    public int FocusId { get; private set; }

    public void SetFocus(int idDrone)
    {
        FocusId = idDrone;
        foreach (var cell in DroneItems)
        {
            // Highlight and detail agree only while each cell's DroneId equals its index in
            // DroneItems.
            cell.SetFocus(cell.DroneId == idDrone);
        }

        DroneDetail.SetInfo(Preference.Profile.ListDroneInfos[idDrone]);
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        foreach (var (index, cell) in DroneItems.Index())
        {
            cell.Node.Require<Button>().Clicked += () => SetFocus(index);
        }

        // Fills the detail before any click, leaving the cells' highlights as they are.
        DroneDetail.SetInfo(Preference.Profile.ListDroneInfos[0]);
    }
}
