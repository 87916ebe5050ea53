namespace Quorvane.Dev;

public sealed partial class GameRun
{
    /// <summary>Taps the tab of a <see cref="MenuPage"/> and waits for the page to settle.</summary>
    public void OpenPage(int page)
    {
        Tap(Menu.TabOption.Buttons[page]);
        Wait(1.2f);
    }

    /// <summary>Goes to the hangar and brings a part onto its upgrade card.</summary>
    public UpgradeItem OpenCard(PartType kind, int id)
    {
        OpenPage(MenuPage.Upgrade);
        var hangar = Find<UpgradePanel>();
        Tap(hangar.UpgradeTab.Buttons[(int)kind]);
        Step();
        var card = hangar.CardOf(kind);
        TapInList(card.ScrollRect, card.SelectPart.PartItems[id]);
        return card;
    }
}
