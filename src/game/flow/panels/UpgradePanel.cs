namespace Quorvane;

/// <summary>The hangar: an upgrade card each for ships, escorts and power cores.</summary>
public sealed class UpgradePanel : GameState
{
    /// <summary>From this id on, a part is found at the lower end of its list.</summary>
    private const int FirstLowPart = 3;

    public UpgradeItem ShipItems = null!;
    public UpgradeItem TinyShipItems = null!;
    public UpgradeItem PowerCoreItems = null!;

    /// <summary>Its value is a <see cref="PartType"/>.</summary>
    public Tab UpgradeTab = null!;
    public SkillDetail SkillDetail = null!;

    public UpgradeItem CardOf(PartType kind) => kind.Pick(ShipItems, TinyShipItems, PowerCoreItems);

    public override void Open()
    {
        base.Open();
        MainController.GoHome(false);
        RefeshInfo();
    }

    public void Open(int tab)
    {
        UpgradeTab.SetFocus(tab);
        Open();
    }

    /// <summary>Refills the list of the selected tab; with <paramref name="changeFocus"/> its card shows the current part.</summary>
    public void RefeshInfo(bool changeFocus = true)
    {
        var kind = (PartType)UpgradeTab.Value;
        var card = CardOf(kind);
        card.SelectPart.Fill(changeFocus);
        if (changeFocus)
        {
            card.ScrollRect.NormalizedPosition = kind.CurrentId >= FirstLowPart ? Vector2.Zero : Vector2.UnitY;
        }
    }

    protected override void OnStart()
    {
        foreach (var card in (UpgradeItem[])[ShipItems, TinyShipItems, PowerCoreItems])
        {
            card.SkillDetail = SkillDetail;
            card.SelectPart.Fill(changeFocus: true);
        }

        UpgradeTab.SetFocusCallBack(() => RefeshInfo());
        UpgradeTab.SetFocus(UpgradeTab.Value);
    }
}
