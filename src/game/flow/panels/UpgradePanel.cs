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
        var init = ((PartType)UpgradeTab.Value).Pick<Action<bool>>(InitMainShipInfo, InitSubShipInfo, InitPowerCoreInfo);
        init(changeFocus);
    }

    public void InitMainShipInfo(bool changeFocus) => InitInfo(PartType.MAIN, changeFocus);

    public void InitSubShipInfo(bool changeFocus) => InitInfo(PartType.SUB, changeFocus);

    public void InitPowerCoreInfo(bool changeFocus) => InitInfo(PartType.COREPOWER, changeFocus);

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

    private void InitInfo(PartType kind, bool changeFocus)
    {
        var card = CardOf(kind);
        card.SelectPart.Fill(changeFocus);
        if (changeFocus)
        {
            card.ScrollRect.NormalizedPosition = kind.CurrentId >= FirstLowPart ? Vector2.Zero : Vector2.UnitY;
        }
    }
}
