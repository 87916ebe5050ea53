namespace Quorvane.Dev;

/// <summary>A player's way through the menus: taps on what is visible, and the wheel to bring the rest into view.</summary>
public sealed class Finger(GameRun game)
{
    private const float Patience = 15;
    private const int MostWheelTurns = 60;

    /// <summary>Taps a button as soon as it can be reached, and gives the screen time to answer.</summary>
    public void Tap(Component button, float thenWait = 0.6f)
    {
        ScrollTo(button);
        game.WaitUntil(() => game.TapPoint(button) is not null, Patience, $"a way to {button}");
        game.Tap(button);
        game.Wait(thenWait);
    }

    /// <summary>Goes to a <see cref="MenuPage"/>, from any page or overlay but the pre-stage panel.</summary>
    public void GoTo(int page)
    {
        var menu = game.Menu;
        Leave(menu.GameVictory, menu.GameVictory.ButtonBack);
        Leave(menu.GameDefeat, menu.GameDefeat.ButtonBack);
        Leave(menu.SelectStage, menu.SelectStage.ButtonBack);
        if (menu.TabOption.Value != page)
        {
            Tap(menu.TabOption.Buttons[page], 1);
        }
    }

    public SelectStage GoToMap()
    {
        var menu = game.Menu;
        if (!menu.SelectStage.IsRunning)
        {
            GoTo(MenuPage.Home);
            Tap(menu.Home.ButtonPlay);
        }

        return menu.SelectStage;
    }

    /// <summary>Turns down every offer and request that has come up.</summary>
    public void DeclineOffers()
    {
        while (game.Dialogs.ListDialogs.Select(WayOut).FirstOrDefault(it => it is not null && game.TapPoint(it) is not null) is { } button)
        {
            Tap(button);
        }
    }

    private static Button? WayOut(Popup dialog) => dialog switch
    {
        { IsShown: false } => null,
        PackDialog pack => pack.ButtonClose,
        DialogInstantEvolution offer => offer.ButtonBack,
        DialogRateUs request => request.ButtonNo,
        _ => null,
    };

    private void Leave(GameState overlay, Button back)
    {
        if (overlay.IsRunning)
        {
            Tap(back);
        }
    }

    private void ScrollTo(Component button)
    {
        if (button.Node.GetInParents<ScrollView>() is not { Vertical: true } list)
        {
            return;
        }

        for (var turns = 0; turns < MostWheelTurns && game.TapPoint(button) is null; turns++)
        {
            var middle = list.Element.WorldRect.Center;
            var pixelsAbove = (button.Element.WorldRect.Center.Y - middle.Y) * Screen.PixelsPerUnit;
            game.Engine.Input.Wheel(middle, pixelsAbove / list.WheelStep);
            game.Wait(0.6f);
        }
    }
}
