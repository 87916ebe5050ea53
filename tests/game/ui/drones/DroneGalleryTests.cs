/*
 * Opens the drone gallery from the home page, picks a drone, then closes and reopens the dialog to
 * see that the choice is still shown.
 */
namespace Quorvane.Tests;

public sealed class DroneGalleryTests
{
    [Fact]
    public void It_opens_on_the_first_drone_unfocused_and_keeps_the_last_choice()
    {
        using var game = GameRun.AtHome(save => GameRun.Reach(save, 27));
        game.Tap(game.Menu.Home.ButtonDrone);
        var gallery = game.WaitForDialog<DialogDrone>();
        var detail = gallery.DroneDetail;
        Assert.Equal("Drone 1", detail.TextName.Text);
        Assert.DoesNotContain(gallery.DroneItems, cell => cell.ImageFocus.Node.Active);

        // Cells count from zero: index 4 has DroneId 4 but is titled "Drone 5" with the skin
        // "drone5".
        game.Tap(gallery.DroneItems[4]);
        game.Tap(gallery.ButtonClose);
        game.Tap(game.Menu.Home.ButtonDrone);
        game.WaitForDialog<DialogDrone>();

        Assert.Equal(("Drone 5", "drone5"), (detail.TextName.Text, detail.SkeletonGraphicIcon.Skin));
        Assert.Equal(4, Assert.Single(gallery.DroneItems, cell => cell.ImageFocus.Node.Active).DroneId);
    }
}
